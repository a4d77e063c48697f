/*
 * Checks that Text gives the same value whether set from a string or from characters, and raises
 * Version just when the content changes.
 */
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public class TextTests
{
    [Fact]
    public void A_value_set_from_characters_or_as_a_string_reads_back_either_way_and_counts_only_real_changes()
    {
        var text = new Text();
        Span<char> buffer = stackalloc char[8];

        "12 won".CopyTo(buffer);
        text.SetChars(buffer[..6]);
        "12 won".CopyTo(buffer);
        text.SetChars(buffer[..6]);
        text.Value = "12 won";
        // Three writes of the same text count as one change, whichever way they came.
        Assert.Equal(("12 won", 1), (text.Value, text.Version));

        "9".CopyTo(buffer);
        text.SetChars(buffer[..1]);
        Assert.Equal(("9", "9", 2), (text.Value, text.Chars.ToString(), text.Version));

        text.Value = "a longer line than the buffer";
        text.SetChars("a longer line than the buffer, and more");
        Assert.Equal(("a longer line than the buffer, and more", 4), (text.Value, text.Version));

        // Null reads back as an empty string and still counts as a change.
        text.Value = null!;
        Assert.Equal(("", 5), (text.Value, text.Version));
    }
}
