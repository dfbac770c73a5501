/*
 * Plays a looping advert from one clock that runs from 0 to 6 seconds: 1.7 of drawing, 2.6 of
 * riding and 1.7 of resting. Build makes the component with its images and joins them in one scene
 * object; each update advances the clock, and Pose works out the whole picture from it. Only the
 * clock carries over between frames, so its wrap to 0 restarts the show without a reset.
 */
namespace Tarvine.Services;

/// <summary>Over and over, a pen draws a slide and a seed rides down it through three stars.</summary>
sealed class SlideShow : Component
{
    const float Drawing = 1.7f, Riding = 2.6f, Resting = 1.7f;
    const float RideHeight = 56;

    static readonly Route slope = new(
        [
            new(-400, 112, 0), new(-300, 62, 0), new(-200, -7, 0), new(-100, -40, 0), new(0, -25, 0),
            new(100, -10, 0), new(200, -43, 0), new(300, -112, 0), new(400, -162, 0),
        ],
        curved: true);

    static readonly float[] starPlaces = [0.3f, 0.58f, 0.85f];

    readonly Image slide;
    readonly SceneObject pen;
    readonly SceneObject rider;
    readonly SceneObject[] stars;
    float clock;

    SlideShow(PenCampaign campaign)
    {
        slide = Ui.Image("Slide", $"Ads/{campaign.Pen}_slide").Require<Image>();
        pen = Ui.Image("Pen", $"Ads/{campaign.Pen}_pen", 240, 240);
        rider = Ui.Image("Rider", Campaign.Face(campaign.Rider, "hit"), 150, 150);
        // Stars are placed once, here; Pose only scales and turns them, pairing stars[i] with
        // starPlaces[i].
        stars = [.. starPlaces.Select(place => Ui.Image("Star", "GamePlay/star").At(Above(place)))];
    }

    public static SceneObject Build(PenCampaign campaign)
    {
        var show = new SlideShow(campaign);
        return new SceneObject("Show", show).With(show.slide.Owner).With(show.stars).With(show.rider, show.pen).At(0, -36).Scaled(0.94f);
    }

    protected override void OnCreated() => Pose();

    protected override void OnUpdate()
    {
        clock = (clock + Time.Step) % (Drawing + Riding + Resting);
        Pose();
    }

    static Vector2 On(float way) => new(slope.At(way).X, slope.At(way).Y);

    /// <summary>Where the middle of a seed is when it touches the slide there.</summary>
    static Vector2 Above(float way)
    {
        // The direction comes from two points just before and after. Turned a quarter to the left
        // it points up from the slide, which runs left to right.
        var along = Vector2.Normalize(On(way + 0.02f) - On(way - 0.02f));
        return On(way) + new Vector2(-along.Y, along.X) * RideHeight;
    }

    void Pose()
    {
        var drawn = Math.Min(clock / Drawing, 1);
        var lifted = Math.Clamp((clock - Drawing) * 4, 0, 1);
        var width = slide.Rect.Size.X;
        // The fill follows the pen's x, measured from the picture's middle: on a width of 800, x =
        // -200 gives 0.25.
        slide.Fill = drawn < 1 ? On(drawn).X / width + 0.5f : 1;
        pen.At(On(drawn) + new Vector2(60 * lifted)).Turned(6 * MathF.Sin(clock * 14)).Scaled(1 - lifted);

        var ridden = MathF.Pow(Math.Clamp((clock - Drawing) / Riding, 0, 1), 1.4f);
        // The sine runs through three half waves while resting, and its absolute value makes them
        // three hops of 30.
        var hop = ridden < 1 ? 0 : 30 * MathF.Abs(MathF.Sin((clock - Drawing - Riding) * 3 * MathF.PI / Resting));
        rider.At(Above(ridden) + new Vector2(0, hop)).Turned(-1080 * ridden).Scaled(Math.Min(clock * 4, 1));

        for (var i = 0; i < stars.Length; i++)
        {
            // A star shrinks over the last sixteenth of the way before it: the one at 0.58 starts
            // at 0.5175 and is gone when the seed arrives.
            var untaken = Math.Clamp((starPlaces[i] - ridden) * 16, 0, 1);
            stars[i].Scaled(Math.Min(clock * 4, untaken)).Turned(10 * MathF.Sin(clock * 3 + i));
        }
    }
}
