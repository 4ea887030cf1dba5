/*
 * Adds the image that PrizeTextureView fills once the texture has arrived.
 */
using Engine;

namespace Challenges.Views.Challenge.Prize;

public sealed class PrizeTextureMapping : BasePrizeMapping
{
    public RawImage PrizeImage;
}
