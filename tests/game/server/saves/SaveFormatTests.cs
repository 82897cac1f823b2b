/*
 * Pins down the MessagePack form in which SaveSerializer writes and reads UserState. The tests go
 * from the form of a new record, through round trips and records from other writers, to damaged
 * input, which may end only in a readable record or a SaveFormatException. Read and AsJson
 * translate between records and JSON so that expectations stay legible, and Filled builds a record
 * with a value in every saved member.
 */
using System.Collections;
using System.Diagnostics;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Server.Serialization;
using Brambleshire.Game.Town.Characters;
using MessagePack;

namespace Brambleshire.Game.Tests.Server.Saves;

public sealed class SaveFormatTests
{
    [Fact]
    public void ANewRecordHoldsOnlyItsBlocksListsAndDefaults()
    {
        const string expected = """
            {"uP":{"l":1},"cc":1,"ct":1,"blc":1,"qb":{"rgc":-1},"lb":{"bld":[]},"chb":{"lch":[]},"pb":{"pp":[],"ow":[]},"prb":{"tpi":[],"rA":[]},
            "spb":{"sp":[]},"esb":{"pe":[]},"otrb":{},"tlcb":{"tlc":[]},"gb":{"gs":[]},"adsb":{"ads":[]},"unb":{"nsd":[]},
            "dtb":{"ctks":[]},"wgb":{"rwg":[]},"dads":{"dbr":[],"dbrr":[]},"cr":[],"str":[],"ci":[],"lt":[],"mf2":[]}
            """;

        // Members that are zero are left out, so a key here stands for a default that is not zero
        // or for a block or list. The line breaks belong only to the literal.
        Assert.Equal(expected.ReplaceLineEndings(""), AsJson(new UserState()));
    }

    [Fact]
    public void EveryMemberOfEveryBlockSurvivesTheRoundTrip()
    {
        var bytes = SaveSerializer.Serialize(FullRecord());

        // Filled leaves nothing at zero, and zeros are what the writer omits, so a member lost in
        // reading would be missing from the second bytes.
        Assert.Equal(bytes, SaveSerializer.Serialize(SaveSerializer.Deserialize<UserState>(bytes)));
        // The second key is the Cyrillic letter U+0441, which looks just like a Latin c. Typing
        // the Latin letter in its place would make it a different key.
        Assert.Contains("\"ab\":7,\"\u0441\":7,", MessagePackSerializer.ConvertToJson(bytes));
    }

    /// <summary>
    /// Unknown keys are skipped and members are written back in a fixed order. A cc of 0 replaces
    /// the default of 1 and is then omitted, a null block or list becomes a new one, a null inside
    /// a list becomes an empty record, and a number beyond 32 bits keeps its value.
    /// </summary>
    [Theory]
    [InlineData("""{"zz":{"a":[1,{"b":null}],"c":1.5},"lpgm":4,"css":2}""", "\"css\":2,\"cc\":1,\"ct\":1,\"blc\":1,\"qb\"")]
    [InlineData("""{"cc":0,"lpm":4}""", "{\"l\":1},\"ct\":1,\"blc\":1,\"lpm\":4")]
    [InlineData("""{"uP":null,"cr":[null,{"i":1503,"v":2}],"lt":null}""", "[{},{\"i\":1503,\"v\":2}],\"str\":[],\"ci\":[],\"lt\":[]")]
    [InlineData("""{"esb":{"ngf":{"cp":3,"st":5000000000,"id":"gf"}}}""", """{"id":"gf","st":5000000000,"itd":[],"ritd":[],"cp":3}""")]
    [InlineData("""{"esb":{"nnw":{"tb":[{"y":2}]}}}""", "[{\"x\":0,\"y\":2,\"id\":0,\"state\":0}],\"fip\":{\"s_pipe\":0,\"e_pipe\":0}")]
    [InlineData("null", "{\"uP\":{\"l\":1},\"cc\":1")]
    public void ReadsWhatOtherWritersWrote(string json, string rewritten) => Assert.Contains(rewritten, AsJson(Read(json)));

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(5)]
    public void ACharacterKeepsItsDirection(int direction) =>
        Assert.Equal(direction, SaveSerializer.Copy(new CharacterSubBlock("Revur") { LookAtDirection = direction }).LookAtDirection);

    [Fact]
    public void EventRecordsAreFoundByIdAsSoonAsTheyAreRead()
    {
        var block = Read("""{"esb":{"lys":{"id":"twice"},"nbb":{"id":"box","sc":9},"mo":{"id":"twice"}}}""").EventsBlock;
        block.Init();

        Assert.Same(block.BillBoxSaveData, block.GetEventSaveData("box"));
        // Where these two records share an id, mo hides lys. Removing mo empties the id and does
        // not bring lys back.
        Assert.Same(block.MultiOfferSaveData, block.GetEventSaveData("twice"));
        block.RemoveEventSaveData(block.MultiOfferSaveData);
        Assert.Null(block.GetEventSaveData("twice"));
        Assert.NotNull(SaveSerializer.Copy(block).GetEventSaveData("box"));
    }

    [Fact]
    public void FieldsAreSavedAfterTheProperties()
    {
        var bytes = SaveSerializer.Serialize(new WithFields { Level = 2, Name = "Nell", Kind = DayOfWeek.Wednesday });
        Assert.Equal("""{"p":2,"n":"Nell","k":3}""", MessagePackSerializer.ConvertToJson(bytes));

        var read = SaveSerializer.Deserialize<WithFields>(bytes);
        Assert.Equal((2, "Nell", DayOfWeek.Wednesday), (read.Level, read.Name, read.Kind));
    }

    [Fact]
    public void TwoMembersUnderOneKeyAreRefused()
    {
        Assert.Contains("\"k\"", Assert.Throws<InvalidOperationException>(() => SaveSerializer.Serialize(new Clash())).Message);
        Assert.Contains("\"k\"", Assert.Throws<InvalidOperationException>(() => SaveSerializer.Serialize(new FieldClash())).Message);
    }

    /// <summary>
    /// The hex is MessagePack: 81 opens a map of one pair, a2 6363 is the key cc and a2 7a7a the
    /// unknown key zz. The codes dd, db, c6, c9 and df carry a length of four bytes, which here
    /// promises far more than follows, so a reader that believed it would try to allocate or skip
    /// gigabytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("80 00")] // bytes after the record
    [InlineData("90")] // a list for the record
    [InlineData("81 01 01")] // a number for a key
    [InlineData("81 c0 01")] // nil for a key
    [InlineData("81 a2 6363 a1 78")] // a text for a number
    [InlineData("81 a2 6363 cf ffffffffffffffff")] // a number too large
    [InlineData("81 a2 6372 dd 7fffffff")] // two thousand million currencies
    [InlineData("81 a2 7364 db ffffffff 61")] // a text of four gigabytes
    [InlineData("81 a2 7a7a c6 ffffffff 61")] // the same, to be skipped
    [InlineData("81 a2 7a7a c9 ffffffff 01")]
    [InlineData("df ffffffff")]
    [InlineData("81 a2 7a7a c1")] // a code that means nothing
    public void DamageIsReported(string hex) =>
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<UserState>(Convert.FromHexString(hex.Replace(" ", ""))));

    [Fact]
    public void AnUnknownValueIsSkippedHoweverDeeplyItNests()
    {
        // Two pairs: under z a million lists, one inside the other with a 0 at the bottom, then cc
        // with 3. A reader that called itself for each level would overflow the stack, which ends
        // the process.
        byte[] bytes = [0x82, 0xa1, (byte)'z', .. Enumerable.Repeat<byte>(0x91, 1_000_000), 0, 0xa2, (byte)'c', (byte)'c', 3];

        Assert.Equal(3, SaveSerializer.Deserialize<UserState>(bytes).CardsCount);
    }

    [Fact]
    public void AHugeTextIsCutWhenReadToWhatTheGameItselfMakes()
    {
        // Each smile is two chars, and the x in front puts the start of each pair at an odd index.
        // A cut right at the limit would split a pair, so the text ends one char sooner.
        var smile = string.Concat(Enumerable.Repeat("\U0001F600", 600));
        var state = Read($$"""{"uP":{"n":"{{new string('n', 3_000_000)}}"},"lt":["x{{smile}}"]}""");

        Assert.Equal(new string('n', UserProfile.MostNameLength), state.UserProfile.Name);
        Assert.Equal(SaveSerializer.MostTextLength - 1, state.PassedTutors[0].Length);
        Assert.False(char.IsHighSurrogate(state.PassedTutors[0][^1]));
    }

    [Fact]
    public void ACutOrGarbledFileIsReadOrRefusedCheaply()
    {
        var whole = SaveSerializer.Serialize(FullRecord());
        for (var length = 0; length < whole.Length; length += 7)
            Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<UserState>(whole.AsMemory(0, length)));

        // The fixed seed makes a failing round repeatable by its number.
        var random = new Random(1);
        for (var round = 0; round < 5000; round++)
        {
            var bytes = whole.ToArray();
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);

            // A garbled length must not be turned into memory: reading the record and copying it
            // may together allocate at most a million bytes on this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => SaveSerializer.Copy(SaveSerializer.Deserialize<UserState>(bytes)));
            Assert.True(failure is null or SaveFormatException, $"Round {round}: {failure}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        }
    }

    private static UserState Read(string json) => SaveSerializer.Deserialize<UserState>(MessagePackSerializer.ConvertFromJson(json));

    private static string AsJson(UserState state) => MessagePackSerializer.ConvertToJson(SaveSerializer.Serialize(state));

    private static UserState FullRecord() => (UserState)Filled(typeof(UserState));

    /// <summary>A value of the type in which nothing, at any depth, is zero or empty.</summary>
    private static object Filled(Type type)
    {
        if (type == typeof(string))
            return "текст";
        if (type.IsValueType)
            return type.IsEnum ? Enum.ToObject(type, 3) : Convert.ChangeType(7, type);

        var value = Activator.CreateInstance(type, nonPublic: true) ?? throw new UnreachableException();
        (value as IList)?.Add(Filled(type.GenericTypeArguments[0]));
        // The calls go down through the member types until they reach strings and value types, so
        // a saved type that contained itself would never end.
        foreach (var (_, member) in SavedMembers.Of(type))
            member.SetValue(value, Filled(member.Type));

        return value;
    }

    private sealed class WithFields
    {
        [ExtendedDataMember("n")]
        public string Name = "";

        [ExtendedDataMember("k")]
        public DayOfWeek Kind;

        [ExtendedDataMember("p")]
        public int Level { get; set; }
    }

    private sealed class FieldClash
    {
        [ExtendedDataMember("k")]
        public int First;

        [ExtendedDataMember("k")]
        public int Second { get; set; }
    }

    private sealed class Clash
    {
        [ExtendedDataMember("k")]
        public int First { get; set; }

        [ExtendedDataMember("k")]
        public int Second { get; set; }
    }
}
