namespace Pipfleet.Engine.Scenes;

/// <summary>Lets content set a private field or a property, and makes copies carry it. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
