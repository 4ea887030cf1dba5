/*
 * Lists the answers about tracking consent, with NotDetermined as the default value.
 */
namespace Tracking.Models;

public enum TrackingAuthorizationStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
