/*
 * Checks two ways of keeping clicks off a screen, the scene lock with its message and a blocker
 * that covers the scene, by asking whether the button Go can still be clicked.
 */
namespace Tarvine.Tests;

public sealed class InputGuardTests
{
    [Fact]
    public void One_unlock_ends_every_lock_and_the_indicator_is_built_anew_in_the_next_scene()
    {
        using var app = new FrameworkApp();
        SceneLoader.Register("Buttons", scene => scene.Add(Ui.Canvas("Screen").With(Ui.Button("Go", 100, 100, null))));
        // The second visit shows that the lock does not depend on an indicator that went with the
        // first scene.
        for (var visit = 0; visit < 2; visit++)
        {
            SceneLoader.Load("Buttons");
            app.Step();

            Scene.Lock(true);
            Scene.Lock("Saving");
            Assert.Equal((true, "Saving", false), (Scene.IsLocked, app.TextOf("__IndicatorWithMessage__"), app.CanClick("Go")));

            Scene.Unlock();
            Assert.Equal((false, null, true), (Scene.IsLocked, app.TextOf("__IndicatorWithMessage__"), app.CanClick("Go")));
        }
    }

    [Fact]
    public void The_blocker_follows_the_last_call_and_a_scene_may_have_none()
    {
        using var app = new FrameworkApp();
        var cover = Ui.Curtain("Cover", Color.Clear).Inactive();
        var screen = Ui.Canvas("Screen").With(new ClickBlocker { clickBlocker = cover }, Ui.Button("Go", 100, 100, null), cover).Spawn();

        ClickBlocker.ShowBlocker();
        ClickBlocker.ShowBlocker();
        Assert.False(app.CanClick("Go"));
        ClickBlocker.HideBlocker();
        Assert.True(app.CanClick("Go"));

        screen.Destroy();
        // The cover went with its screen, so this call has nothing to show and must pass quietly.
        ClickBlocker.ShowBlocker();
        Assert.Null(UiHit.At(Screen.Size / 2));
    }
}
