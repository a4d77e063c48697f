/*
 * Guards the dependency directions on the built assemblies, at two levels. References between
 * whole assemblies are read by reflection and compared with exact lists, while NetArchTest looks
 * inside the game library, where the layers are only namespaces and the compiler would not stop a
 * wrong use. GameLayers is the order that the layer test walks, and Offenders turns a forbidden
 * use into a readable line, so a failing test names the type at fault.
 */
using System.Reflection;
using NetArchTest.Rules;
using Velmora.Blackjack.Rules;
using Velmora.Composition;
using Velmora.Desktop;
using Velmora.Engine.Core;

namespace Velmora.Tests.Architecture;

/// <summary>
/// The directions in which the code may depend. A lower layer never names a higher one, so the
/// rules build and test without the scenes, the window or the local stand-ins for the platform.
/// </summary>
public class LayerTests
{
    /// <summary>
    /// Each assembly is found through a type that lives in it, so moving that type to another
    /// project changes what is tested here.
    /// </summary>
    private static readonly Assembly Blackjack = typeof(TableRules).Assembly;
    private static readonly Assembly Engine = typeof(GameObject).Assembly;
    private static readonly Assembly Desktop = typeof(DesktopHost).Assembly;
    private static readonly Assembly Game = typeof(GameSetup).Assembly;
    private static readonly Assembly App = typeof(Velmora.App.Program).Assembly;

    /// <summary>The game library's layers, lowest first; each may use only those before it.</summary>
    private static readonly string[][] GameLayers =
    [
        ["Velmora.Ui", "Velmora.Art", "Velmora.Profile", "Velmora.Rules"],
        ["Velmora.Platform"],
        ["Velmora.History"],
        ["Velmora.Sound"],
        ["Velmora.Services"],
        ["Velmora.Shell"],
        ["Velmora.Campaign"],
        ["Velmora.Guide"],
        ["Velmora.Table"],
        ["Velmora.Scenes"],
        ["Velmora.Composition"],
        ["Velmora.Simulation"],
    ];

    /// <summary>The game's rules and controllers: they run the game and never build what it shows.</summary>
    private static readonly string[] Controllers =
        ["Velmora.Rules", "Velmora.Profile", "Velmora.History", "Velmora.Sound", "Velmora.Services", "Velmora.Shell", "Velmora.Campaign", "Velmora.Guide", "Velmora.Table"];

    /// <summary>
    /// The layer order alone does not cover these: Velmora.Platform is below Velmora.Sound, for
    /// example, so its Local and Testing parts would pass there, and the desktop and Raylib_cs are
    /// in no layer.
    /// </summary>
    private static readonly string[] NotForControllers =
        ["Velmora.Scenes", "Velmora.Composition", "Velmora.Platform.Local", "Velmora.Platform.Testing", "Velmora.Desktop", "Raylib_cs"];

    [Fact]
    public void Assemblies_reference_only_the_ones_below_them()
    {
        // The compiler records a reference only when something from that assembly is used, so
        // these lists show real use and not what a project file names. They are exact: a reference
        // that disappears fails the test just as a new one does.
        Assert.Empty(OurReferences(Blackjack));
        Assert.Empty(OurReferences(Engine));
        Assert.Equal(["Velmora.Engine"], OurReferences(Desktop));
        Assert.Equal(["Velmora.Blackjack", "Velmora.Boards", "Velmora.Engine"], OurReferences(Game));
        Assert.Equal(["Velmora.Blackjack", "Velmora.Boards", "Velmora.Desktop", "Velmora.Engine", "Velmora.Game"], OurReferences(App));
    }

    [Fact]
    public void No_two_assembly_names_differ_only_in_letter_case()
    {
        var names = new[] { Blackjack, Engine, Desktop, Game, App }.Select(a => a.GetName().Name!).ToArray();

        // Distinct drops a name that differs from an earlier one only in case, which makes the
        // second count smaller.
        Assert.Equal(names.Length, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Fact]
    public void The_round_model_and_the_odds_know_nothing_of_the_engine_the_game_the_platform_or_the_desktop()
    {
        string[] outside = ["Velmora.Engine", "Velmora.Desktop", "Velmora.App", "Raylib_cs", "Microsoft.Data", .. GameLayers.SelectMany(layer => layer)];

        var result = Types.InAssembly(Blackjack).ShouldNot().HaveDependencyOnAny(outside).GetResult();

        Assert.Empty(result.FailingTypes?.Select(t => t.FullName) ?? []);
    }

    [Fact]
    public void Each_layer_of_the_game_uses_only_the_layers_below_it()
    {
        // A layer is checked against the ones after it: Velmora.Sound, at index 3, may not use
        // Velmora.Services or anything further down the list. Namespaces that share an entry, such
        // as Velmora.Ui and Velmora.Art, are not checked against each other. A new namespace must
        // be added to GameLayers to be checked.
        var offenders = GameLayers
            .SelectMany((layer, index) => layer.SelectMany(ns => Offenders(ns, GameLayers.Skip(index + 1).SelectMany(higher => higher))))
            .ToList();

        Assert.Empty(offenders);
    }

    [Fact]
    public void Rules_and_controllers_use_no_scene_builder_platform_implementation_or_desktop_code()
    {
        var offenders = Controllers.SelectMany(ns => Offenders(ns, NotForControllers)).ToList();

        Assert.Empty(offenders);
    }

    /// <summary>
    /// Sorted by ordinal, so the result can be compared with a fixed list whatever order the
    /// metadata has.
    /// </summary>
    private static string[] OurReferences(Assembly assembly) =>
        assembly.GetReferencedAssemblies()
            .Select(a => a.Name!)
            .Where(name => name.StartsWith("Velmora", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToArray();

    /// <summary>The types under <paramref name="ns"/> that use any of <paramref name="forbidden"/>.</summary>
    private static IEnumerable<string> Offenders(string ns, IEnumerable<string> forbidden)
    {
        var banned = forbidden.ToArray();
        // The last layer has nothing above it, so there is nothing to forbid and no query to run.
        if (banned.Length == 0)
        {
            return [];
        }

        var result = Types.InAssembly(Game).That().ResideInNamespace(ns).ShouldNot().HaveDependencyOnAny(banned).GetResult();
        // FailingTypes can be null when no type breaks the rule, which counts as no offenders.
        return result.FailingTypes?.Select(t => $"{t.FullName} uses one of {string.Join(", ", banned)}") ?? [];
    }
}
