namespace Brambleshire.Tools.Sounds;

/// <summary>A sound cannot be made; the message says why, for whoever wrote the recipe.</summary>
public sealed class RecipeException(string message) : Exception(message);
