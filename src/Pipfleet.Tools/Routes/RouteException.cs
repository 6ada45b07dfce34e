/*
 * Marks a failure whose message is enough for the user without a stack trace.
 */
namespace Pipfleet.Tools.Routes;

public sealed class RouteException(string message) : Exception(message);
