using System.Text.Json.Serialization;
using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Saves;
using Brambleshire.Backend.ServiceKit;
using Brambleshire.Backend.Tournaments;

namespace Brambleshire.Backend.Api;

/// <summary>
/// The records that the server reads and writes while a game starts, written out ahead of time, so that the first replies need no
/// JSON code made at run time. Their JSON is that of <see cref="Wire.Options"/>; every other record is written by reflection.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Schedule))]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(PingReply))]
[JsonSerializable(typeof(SaveEndpoints.UploadReply))]
[JsonSerializable(typeof(KitEndpoints.Answer<KitUser>))]
[JsonSerializable(typeof(KitEndpoints.Answer<string>))]
[JsonSerializable(typeof(KitUser))]
[JsonSerializable(typeof(CalendarEndpoints.CalendarReply))]
[JsonSerializable(typeof(TournamentEndpoints.DataReply<TournamentEndpoints.Standing>), TypeInfoPropertyName = "Standings")]
internal sealed partial class WireContext : JsonSerializerContext;
