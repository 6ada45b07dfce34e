namespace Pipfleet.Tools;

/// <summary>A verb was called wrongly; its usage is printed after the message.</summary>
public sealed class UsageException(string message) : Exception(message);
