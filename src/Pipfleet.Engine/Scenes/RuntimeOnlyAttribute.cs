namespace Pipfleet.Engine.Scenes;

/// <summary>Keeps a public field out of content and out of copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeOnlyAttribute : Attribute;
