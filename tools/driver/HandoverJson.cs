using System.Text.Json.Serialization;

namespace Brambleshire.Tools.Driver;

/// <summary>
/// How a handover is written for the next process, worked out when the tools are built: by reflection it would cost the new
/// process a good part of its start.
/// </summary>
[JsonSerializable(typeof(Handover))]
internal sealed partial class HandoverJson : JsonSerializerContext;
