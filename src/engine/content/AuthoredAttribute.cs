namespace Brambleshire.Engine.Content;

/// <summary>Content may set this field or property, and a clone copies it. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
