namespace Brambleshire.Engine.Content;

/// <summary>Marks an authored text, or list of texts, as the name of something, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class NameAttribute : Attribute
{
    /// <summary>What is wrong with <paramref name="name"/>, or null. Empty names are never asked about.</summary>
    public abstract string? Fault(string name);
}
