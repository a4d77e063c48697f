using System.Reflection;
using Velmora.Ui;

namespace Velmora.Tests.Architecture;

/// <summary>
/// Widgets are placed by a <see cref="Place"/>, so a reader of a scene sees which number is the
/// centre and which the size. The kit offers no way back to a row of bare numbers.
/// </summary>
public class PlacementTests
{
    private const int LongestNumberRun = 3;

    private static readonly HashSet<Type> Numbers = [typeof(float), typeof(double), typeof(int)];

    [Fact]
    public void No_ui_kit_method_takes_four_numbers_in_a_row()
    {
        var offenders = typeof(UiKit)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => LongestRunOfNumbers(method.GetParameters()) > LongestNumberRun)
            .Select(method => method.Name + "(" + string.Join(", ", method.GetParameters().Select(p => p.Name)) + ")");

        Assert.Empty(offenders);
    }

    private static int LongestRunOfNumbers(ParameterInfo[] parameters)
    {
        int longest = 0, run = 0;
        foreach (var parameter in parameters)
        {
            run = Numbers.Contains(parameter.ParameterType) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }
}
