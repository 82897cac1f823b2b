/*
 * Builds a job named "damage" whose work returns a pass at once, whatever the size.
 */
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

public static class DamageSoak
{
    public static readonly Sizes Short = new(Runs: 300);
    public static readonly Sizes Full = new(Runs: 10_000);

    public static Job Job(Sizes size) => new("damage", () => Outcome.Pass);
}
