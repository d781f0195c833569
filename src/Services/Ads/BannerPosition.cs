/*
 * Names the edge, bottom or top, where a banner sits centred.
 */
namespace Coinmill.Services.Ads;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
