namespace Brambleshire.Tools.Sounds.Music;

/// <summary>Keys that are struck together, from a beat on and for a number of beats.</summary>
public sealed record Stroke(double Start, double Beats, int[] Keys);

/// <summary>Works out what an instrument's layer plays: its notes, its chords held, or a pattern over its chords.</summary>
public static class Score
{
    public static IEnumerable<Stroke> Of(Layer layer, Recipe recipe)
    {
        if (layer.Notes is { } notes)
            return Notation.Steps(notes, recipe).Select(step => Strike(step, step.Names.Select(Notation.Key)));

        var chords = Notation.Chords(layer.Chords ?? "", recipe);
        if (chords is [])
            throw new RecipeException($"The {layer.Play} has neither notes nor chords.");

        var lowest = Notation.Key(layer.From);
        if (layer.Pattern is null)
            return chords.Select(step => Strike(step, new Chord(step.Names[0]).Voicing(lowest)));

        var pattern = Notation.Steps(layer.Pattern + " |", recipe);
        return
            from bar in Enumerable.Range(0, (int)(chords[^1].Start / recipe.Meter) + 1)
            from step in pattern
            let start = bar * recipe.Meter + step.Start
            let chord = new Chord(chords.Last(candidate => candidate.Start <= start).Names[0])
            select Strike(step with { Start = start }, step.Names.Select(name => chord.Key(name, lowest)));
    }

    private static Stroke Strike(Step step, IEnumerable<int> keys) => new(step.Start, step.Beats, [.. keys]);
}
