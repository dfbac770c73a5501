/*
 * Builds the banner as one button on a canvas of its own, so a click on any part of it runs
 * onClick. The caller owns the returned canvas and takes the banner down by destroying it.
 */
namespace Tarvine.Services;

static class BannerLayout
{
    const float Width = 780, Height = 50;

    static readonly TextStyle pitchStyle =
        new() { Size = 16, LineSpacing = 1.1f, Wraps = true, OutlineWidth = 2, OutlineColor = AdLook.Ink };

    public static SceneObject Build(Campaign campaign, AdPosition position, Action onClick)
    {
        var banner = Ui.Button(
            "Banner", Width, Height, onClick,
            Ui.Image("Plate", "Ads/banner").Tinted(campaign.Accent),
            campaign.BuildEmblem(52).At(-356, 0),
            AdLook.Caption("Headline", campaign.Headline, 21, width: 200).At(-226, 1),
            Ui.Label("Pitch", campaign.Pitch, pitchStyle, Color.White, 430, 44).At(108, 0),
            AdLook.Tag().At(356, 0));
        banner.With(new PressCatcher()).Require<Button>().PressedScale = 0.98f;

        // Measured from the canvas centre to the banner's centre, half a banner in from the edge:
        // a canvas 720 high would give (720 - 50) / 2 = 335.
        var edge = (Canvas.Height - Height) / 2;
        return Ui.Canvas("HouseBanner", HouseAds.BannerDepth).With(banner.At(0, position == AdPosition.Top ? edge : -edge));
    }
}
