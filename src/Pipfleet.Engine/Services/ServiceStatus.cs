/*
 * Tells how a service call ended; an unset value reads as Success.
 */
namespace Pipfleet.Engine.Services;

public enum ServiceStatus
{
    Success,
    InternalError,
    Canceled,
    NotSignedIn,
}
