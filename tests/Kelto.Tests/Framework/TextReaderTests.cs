/*
 * Fixes how CSVLoader and JsonHelper treat awkward text: blank lines, quotes, repeated headings,
 * short rows and empty fields.
 */
using VexEventSystem;

namespace Kelto.Tests.Framework;

public sealed class TextReaderTests
{
    /// <summary>
    /// Quotes do not protect a comma: "1,5", b splits into three fields, and the third is dropped
    /// for want of a heading. Under a repeated heading the first value stays.
    /// </summary>
    [Theory]
    [InlineData("x,y\nnote\na,b\nc,d\n", " [x  a ] [y  b ]| [x  c ] [y  d ]")]
    [InlineData("\r\nx,y\r\nnote\r\na,b\r\nc,d\r\n", " [x  a ] [y  b ]| [x  c ] [y  d ]")]
    [InlineData("x,y\nnote\n\"1,5\", b", " [x  \"1 ] [y  5\" ]")]
    [InlineData("x,x\nnote\na,b", " [x  a ]")]
    [InlineData("x,y\na,b", "")]
    [InlineData("x,y", "")]
    public void A_table_skips_its_second_line_and_splits_on_every_comma(string text, string records) =>
        Assert.Equal(records, string.Join('|', new CSVLoader().LoadCSVFromContent(text).Records));

    [Fact]
    public void A_line_with_too_few_fields_is_refused() =>
        Assert.Throws<FormatException>(() => new CSVLoader().LoadCSVFromContent("x,y\nnote\na"));

    [Fact]
    public void A_list_travels_as_a_bare_array_and_can_shed_its_empty_texts()
    {
        List<Pair> list = [new("", "b"), new("a", "")];

        Assert.Equal(list, JsonHelper.JsonToList<Pair>(JsonHelper.ListToJson(list)));
        // The leading empty First is dropped, but an empty Last stays.
        Assert.Equal("""[{"Last":"b"},{"First":"a","Last":""}]""", JsonHelper.ListToJsonAndTrimmingEmptyFields(list));
    }

    private sealed record Pair(string First, string Last);
}
