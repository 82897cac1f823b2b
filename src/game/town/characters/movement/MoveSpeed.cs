namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Units a second, as content writes them. Zero is refused, as whoever waits for the arrival would wait for ever.</summary>
public sealed record MoveSpeed(float Value) : IAuthoredValue<MoveSpeed>
{
    public static implicit operator float(MoveSpeed speed) => speed.Value;

    public static MoveSpeed Read(Entry entry) =>
        entry.Number != 0 ? new(entry.Number) : throw entry.Fault("a move speed of zero never arrives");
}
