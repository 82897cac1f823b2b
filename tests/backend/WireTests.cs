/*
 * Compares the wire's JSON options with plain reflection, in both directions. The theory
 * serializes each sample from Written twice, once with ByReflection and once with Wire.Write, and
 * wants the same text; the fact reads a log-in request and the embedded schedule both ways and
 * wants equal values. ByReflection copies Wire.Options and replaces only the resolver, so a
 * mismatch comes from the type metadata rather than from differing settings.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Saves;
using Brambleshire.Backend.ServiceKit;
using Brambleshire.Backend.Tournaments;

namespace Brambleshire.Backend.Tests;

public class WireTests
{
    // The wire's options with every record written by reflection, as they all were before some were written out ahead.
    private static readonly JsonSerializerOptions ByReflection = new(Wire.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>Records that the server writes while a game starts, with members absent, empty, renamed and inherited.</summary>
    public static TheoryData<string, object> Written => new()
    {
        { "log-in", new LoginReply("s3ss", "7", IsNewUser: true, 1_900_000_000, new(new(2, 41)), BingoSetting.All) },
        { "refused log-in", new LoginReply("", "", IsNewUser: false, 0, new(new(1, 0)), []) { Status = "badIdentity" } },
        { "ping", new PingReply(-5, Inbox: 3, SendLogs: false) },
        { "upload", new SaveEndpoints.UploadReply("chain", Conflict: null) },
        { "conflict", new SaveEndpoints.UploadReply(Sc: null, new SaveEndpoints.Conflict("d", "d", "c", Level: 9, Coins: 120)) },
        { "kit user", new KitEndpoints.Answer<KitUser>(new KitUser { Id = "7", Level = 3, ReferrerId = "2", TakenScore = 4, CreatedAt = 1 }) },
        { "no kit user", new KitEndpoints.Answer<KitUser>(null) },
        { "kit answer", new KitEndpoints.Answer<string>("ok") },
        { "calendar", new CalendarEndpoints.CalendarReply([new("bingo_pass", 1_000, 2_000, MinLevel: 4)]) },
        {
            "standings",
            new TournamentEndpoints.DataReply<TournamentEndpoints.Standing>([new("r1", "tournament_1", "end", N: 2), new("r2", "t", "active", 1)])
        },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void RecordsWrittenAheadComeOutAsByReflection(string what, object record)
    {
        // The sample is typed as object, so its runtime type is passed to make the serializer use
        // the record's own members.
        var expected = JsonSerializer.Serialize(record, record.GetType(), ByReflection);
        // Equal text alone would prove nothing if the wire also fell back on reflection, so the
        // metadata must come from WireContext. The sample's name is the failure message.
        Assert.True(Wire.Options.TryGetTypeInfo(record.GetType(), out var info) && info.OriginatingResolver is WireContext, what);
        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(Wire.Write(record)));
    }

    [Fact]
    public void RecordsReadAheadComeInAsByReflection()
    {
        const string Login = """{"fbId":"f","dId":"d","unknown":1}""";
        // The text holds a member called "unknown", so both ways of reading must also treat it
        // alike.
        Assert.Equal(JsonSerializer.Deserialize<LoginRequest>(Login, ByReflection), Wire.Read<LoginRequest>(System.Text.Encoding.UTF8.GetBytes(Login)));
        // Valid JSON of the wrong shape, here an array where an object belongs, reads as null
        // instead of throwing.
        Assert.Null(Wire.Read<LoginRequest>("[1]"u8));

        using var file = typeof(Schedule).Assembly.GetManifestResourceStream("schedule.json")!;
        using var text = new StreamReader(file);
        // The same embedded text that ships with the assembly is parsed by reflection and held
        // against Schedule.Shipped.
        var byReflection = JsonSerializer.Deserialize<Schedule>(text.ReadToEnd(), ByReflection)!;
        Assert.Equal((byReflection.Origin, byReflection.CycleDays), (Schedule.Shipped.Origin, Schedule.Shipped.CycleDays));
        Assert.Equal(byReflection.Events, Schedule.Shipped.Events);
    }
}
