namespace Brambleshire.Engine.Content;

/// <summary>This public member is set by code only: content neither fills nor misses it, and a clone does not copy it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;
