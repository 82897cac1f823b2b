/*
 * Checks the JSON reader and writer for records made of public fields. Writing gives every field,
 * with unset strings and lists as empty ones; reading forgives a member that does not fit but
 * refuses text that is not a sound object. Read throws a JsonException where TryRead returns
 * false.
 */
using System.Text.Json;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Engine.Tests.Storage;

public sealed class JsonTests
{
    private class Reply
    {
        public string? status;
    }

    private sealed class Table : Reply
    {
        public DayOfWeek day = DayOfWeek.Friday;
        public float share;
        public int count = 3;
        public long stamp;
        public bool open;
        public List<Reply>? rows;
        public int[]? numbers;

        /// <summary>
        /// A property, so it must be missing from the written text.
        /// </summary>
        public int NotAField { get; set; } = 1;
    }

    [Fact]
    public void WritesPublicFieldsBaseFirstAndUnsetOnesAsEmpty() => Assert.Equal(
        """{"status":"","day":5,"share":0.1,"count":3,"stamp":0,"open":false,"rows":[],"numbers":[]}""",
        Json.Write(new Table { share = 0.1f }));

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        // The texts are compared because Table has no equality of its own. long.MaxValue would be
        // rounded if it passed through a double.
        var text = Json.Write(
            new Table { status = "Привет \"ok\"", stamp = long.MaxValue, open = true, rows = [new()], numbers = [4, -2] });
        Assert.Equal(text, Json.Write(Json.Read<Table>(text)));
    }

    /// <summary>
    /// The count inside the unknown member must not leak out, and 99999999999 is beyond an int. A
    /// number in quotes or written as 12.0 does fit.
    /// </summary>
    [Theory]
    [InlineData("""{"other":{"count":9}}""", 3)]
    [InlineData("""{"count":null}""", 3)]
    [InlineData("""{"count":[1],"rows":7,"numbers":{}}""", 3)]
    [InlineData("""{"count":"many"}""", 3)]
    [InlineData("""{"count":99999999999}""", 3)]
    [InlineData("""{"count":"12"}""", 12)]
    [InlineData("""{"count":12.0}""", 12)]
    public void AMemberThatDoesNotFitKeepsTheDefault(string text, int count) => Assert.Equal(count, Json.Read<Table>(text).count);

    /// <summary>
    /// The last two are an object cut off before its value and half of a surrogate pair, which is
    /// no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"count":""")]
    [InlineData("""{"status":"\ud800"}""")]
    public void TextThatIsNotARecordFails(string text)
    {
        Assert.False(Json.TryRead<Table>(text, out _));
        Assert.ThrowsAny<JsonException>(() => Json.Read<Table>(text));
    }
}
