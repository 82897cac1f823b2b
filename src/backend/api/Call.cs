namespace Brambleshire.Backend.Api;

/// <summary>A request whose signature has been checked.</summary>
/// <param name="Body">The body as it was signed.</param>
/// <param name="SessionUser">The user whose session came with it, if a valid one did.</param>
/// <param name="ClaimedUser">The user whom its header names, unchecked.</param>
internal sealed record Call(byte[] Body, int? SessionUser, string? ClaimedUser)
{
    public int UserId => SessionUser ?? throw Refusal.Ordinary("badSession");

    public T Read<T>() where T : class => Wire.Read<T>(Body) ?? throw Refusal.BadRequest("badJson");
}
