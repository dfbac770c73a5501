/*
 * Assembles a full-screen ad from a campaign and wires its buttons to the FullScreenAd component.
 * Build returns that component, not the canvas, so the caller can subscribe to its reports and
 * reach the scene object through Owner. In a video, the component's Progressed event drives the
 * footer until the collect button replaces the gauge.
 */
using static Tarvine.Services.AdLook;

namespace Tarvine.Services;

static class FullScreenAdLayout
{
    const float FooterY = -300;

    static readonly TextStyle prose = new() { Size = 26, Bold = false, Wraps = true, Align = TextAlign.Left };

    public static FullScreenAd Build(Campaign campaign, bool isVideo)
    {
        var ad = new FullScreenAd { IsVideo = isVideo };
        // Has to be set before the canvas is put together, since ad.Page is one of its children.
        // It stays hidden until FollowLink activates it.
        ad.Page = Page(campaign, ad).Inactive();

        // The backdrop fills the stage, and the screens under it are not drawn.
        Ui.Canvas(HouseAds.FullScreenName, HouseAds.FullScreenDepth).With(
            ad,
            new ModalLayer { OnBack = ad.Close },
            Ui.Image("Backdrop", campaign.Backdrop, Canvas.Width, Canvas.Height).Touchable().Opaque(),
            campaign.BuildShow(),
            Caption("Headline", campaign.Headline, 64, width: 900).At(0, 288),
            Caption("Pitch", campaign.Pitch, 28, width: 900).At(0, 216),
            Tag().Scaled(1.4f).At(-584, 316),
            Button("More", "Yellow", 240, ad.FollowLink, Caption("Text", "Tell me more", 26)).At(490, FooterY),
            isVideo ? VideoFooter(ad) : Button("Continue", "Green", 300, ad.Close, Caption("Text", "Back to the game", 28)).At(0, FooterY),
            ad.Page,
            Button("Close", "Blue", 72, ad.Close, Ui.Image("Icon", "UI/Icons/Close", 46, 46)).At(580, 302));
        return ad;
    }

    /// <summary>A gauge that counts the seconds down, and then gives way to the button that collects the reward.</summary>
    static SceneObject VideoFooter(FullScreenAd ad)
    {
        var fill = Ui.Image("Fill", "UI/GaugeFill", 450, 22);
        var countdown = Caption("Countdown", "", 26);
        var gauge = Ui.Image("Gauge", "UI/GaugeTrack", 460, 32).With(fill, countdown.At(0, 42)).At(0, -18);
        // Hidden until the video has run to its end, though the ad's Close button works
        // throughout.
        var collect = Button("Collect", "Green", 340, ad.Close, Caption("Text", "Collect your reward", 28)).Inactive();

        ad.Progressed += Show;
        // Fills in the gauge and text for the start, since Progressed is first raised only after
        // one frame has been watched.
        Show(0);
        return new SceneObject("Footer").With(gauge, collect).At(0, FooterY);

        void Show(float progress)
        {
            fill.Require<Image>().Fill = progress;
            // Rounds up, so the count goes from 5 to 1 and no 0 shows while the video runs: at
            // progress 0.5 it reads 3.
            countdown.Require<Label>().Text = $"Your reward in {MathF.Ceiling((1 - progress) * FullScreenAd.VideoSeconds)}";
            // The ad stops raising Progressed once progress reaches 1, so the swap below happens
            // once.
            if (progress < 1)
                return;

            gauge.SetActive(false);
            collect.SetActive(true);
            // Unscaled, because the ad sets Time.Scale to 0 while it is up and a scaled tween
            // would stand still.
            collect.Scaled(0.6f).TweenScale(1, 0.3f).Ease(Ease.OutBack).Unscaled();
        }
    }

    /// <summary>Where the ad's link leads. It leaves the footer in sight, so a video can be seen to run on.</summary>
    static SceneObject Page(Campaign campaign, FullScreenAd ad) => Ui.Image("Page", "UI/Panel", 1000, 400).Touchable().At(0, -30).With(
        Ui.Image("Glow", "UI/Glow", 340, 340).Tinted(campaign.Accent).At(-320, 0),
        campaign.BuildEmblem(280).At(-320, 10),
        Ui.Label("Title", "Where to find it", new TextStyle { Size = 42, Align = TextAlign.Left }, Ink, 600).At(140, 110),
        Ui.Label("Where", campaign.Where, prose, Ink, 600, 150).At(140, 0),
        Button("Back", "Blue", 170, () => ad.Page?.SetActive(false), Caption("Text", "Got it", 28)).At(-75, -120));
}
