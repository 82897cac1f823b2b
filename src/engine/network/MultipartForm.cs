/*
 * Collects form parts as raw bytes, each opened by the boundary line, and PostTo copies them
 * behind a closing boundary. The form itself stays unclosed, so it can take more parts and be
 * posted again.
 */
using System.Text;

namespace Brambleshire.Engine.Network;

/// <summary>Builds the body of a "multipart/form-data" request.</summary>
public sealed class MultipartForm
{
    private readonly string _boundary = Guid.NewGuid().ToString("N");
    private readonly List<byte> _parts = [];

    public MultipartForm AddField(string name, string text) => Add($"name={Quote(name)}", Encoding.UTF8.GetBytes(text));

    public MultipartForm AddFile(string name, string fileName, byte[] bytes) =>
        Add($"name={Quote(name)}; filename={Quote(fileName)}", bytes);

    public HttpRequest PostTo(string url) => new(url)
    {
        Body = [.. _parts, .. Encoding.UTF8.GetBytes($"--{_boundary}--\r\n")],
        ContentType = $"multipart/form-data; boundary={_boundary}",
    };

    private MultipartForm Add(string disposition, byte[] content)
    {
        _parts.AddRange(Encoding.UTF8.GetBytes($"--{_boundary}\r\nContent-Disposition: form-data; {disposition}\r\n\r\n"));
        _parts.AddRange(content);
        _parts.AddRange("\r\n"u8);
        return this;
    }

    /// <summary>
    /// Escapes the characters that would end the quoted value or its header line: a"b becomes
    /// "a%22b".
    /// </summary>
    private static string Quote(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
