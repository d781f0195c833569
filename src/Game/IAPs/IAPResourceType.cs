/*
 * Decides whether a pack line's value counts currency or seconds.
 */
namespace Corvix.IAP;

public enum IAPResourceType
{
    Currency = 0,
    Action = 1,
}
