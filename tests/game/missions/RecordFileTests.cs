/*
 * Pins down the tolerant text format from which cities, airports and aircraft are loaded, and the
 * errors it raises. The tests pass short texts to the loader, which appends records to a list that
 * the caller owns.
 */
namespace Ringway.Game.Tests;

public class RecordFileTests
{
    [Fact]
    public void Blocks_are_read_in_order_with_their_values_as_written()
    {
        // The comma groups thousands, so the number is -1250.5 times ten. A value ends at a quote
        // followed by a slash and bracket, which lets it hold quotes and tags. Of two ids the last
        // wins, and an unclosed block yields no record.
        var cities = Read<DefinitionCity>("""
            <City> <name="a"/> <top=" -1,250.5e1 "/> <owned=" TRUE "/> </City>
            anything <at all="x"/> between blocks
            <City><displayName="<b> = "B" "/><id="1"/><id="+2"/></City>
            <City><name="never closed"/>
            """);
        Assert.Equal(
            [("a", -12505f, true, "", 0), ("", 0, false, "<b> = \"B\" ", 2)],
            cities.Select(city => (city.name, city.top, city.owned, city.displayName, city.id)));
        // Unlike the city's flag above, this one takes only the exact lower-case word without
        // spaces.
        Assert.Equal(
            [false, true],
            Read<DefinitionAirport>("""<A><missionEnabled=" TRUE"/></A><A><missionEnabled="true"/></A>""").Select(airport => airport.missionEnabled));
        Assert.Empty(Read<DefinitionCity>("<City>"));
    }

    [Theory]
    [InlineData("<climbRate=\"6\"/>", "Variable name : climbRate not expected.")]
    [InlineData("<name =\"x\"/>", "Variable name : name  not expected.")]
    [InlineData("<menuOrder=\"1.5\"/>", "1.5")]
    [InlineData("<name=\"open", "breaks off")]
    [InlineData("", "breaks off")]
    public void A_bad_block_ends_the_load_and_leaves_the_records_before_it(string block, string message)
    {
        var airplanes = new List<DefinitionAirplane>();
        // Records are added as they are read, so the first is in the list before the second block
        // throws.
        var error = Assert.Throws<FormatException>(() => ObjectDefinition.LoadXmlIntoList($"<A><name=\"first\"/></A><A>{block}</A>", airplanes));
        Assert.Contains(message, error.Message);
        Assert.Equal("first", Assert.Single(airplanes).name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("> <")]
    public void A_text_without_a_tag_is_refused(string text) => Assert.Throws<FormatException>(() => Read<DefinitionCity>(text));

    [Fact]
    public void Numbers_read_the_same_where_the_comma_is_the_decimal_mark()
    {
        using var commas = new CommaDecimals();
        // Proves that the culture is in force: the point counts as a grouping mark here, and 40.72
        // reads as 4072.
        Assert.Equal(4072, float.Parse("40.72"));
        Assert.Equal(40.72f, Read<DefinitionCity>("<C><top=\"40.72\"/></C>")[0].top);
    }

    static List<T> Read<T>(string text) where T : ObjectDefinition, new()
    {
        var records = new List<T>();
        ObjectDefinition.LoadXmlIntoList(text, records);
        return records;
    }
}
