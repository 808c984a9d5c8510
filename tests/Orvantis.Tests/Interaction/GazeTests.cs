/*
 * Checks how looking, resting, tapping and device buttons turn into clicks. The constructor puts
 * two buttons, A and B, on a canvas in a running hub and registers the class for clicks outside.
 * Each button writes its name into `_clicks` and an outside click writes "outside", so that list
 * tells what was hit and how often. Tests turn the head, let time pass and read it.
 */
using Orvantis.Scenes;

namespace Orvantis.Tests;

/// <summary>Pointing and clicking, on targets of the test's own that stand above the home window.</summary>
public sealed class GazeTests : IDisposable, IOutsideClickObserver
{
    readonly Hub _hub = Hub.Start();
    readonly SceneKit _ui = new();
    readonly SceneObject _canvas;
    readonly List<string> _clicks = [];

    public GazeTests()
    {
        _canvas = Stage.Add(
            _ui.Canvas("Targets", Layer.Window).Posed(new(0, 20, 20)).Holding(Button("A").At(-60, 0), Button("B").At(60, 0)));
        _hub.Service<OvInput>().RegisterObserver(this);
    }

    public void Dispose() => _hub.Dispose();

    void IOutsideClickObserver.OnClickOutside() => _clicks.Add("outside");

    [Fact]
    public void A_resting_gaze_clicks_every_two_seconds_and_starts_again_on_another_target()
    {
        _hub.ClicksByResting = true;
        _hub.LookAt("A");
        _hub.Wait(1.5f);
        _hub.LookAt("B");
        // 1.5 seconds on A were lost by moving away, and 1.9 on B are still short of two.
        _hub.Wait(1.9f);
        Assert.Empty(_clicks);
        // 1.9 + 2.3 = 4.2 seconds on B, enough for two clicks but not three.
        _hub.Wait(2.3f);
        Assert.Equal(["B", "B"], _clicks);

        _hub.Service<UserAppSettings>().AutoclickEnabled = false;
        _hub.LookAt("A");
        _hub.Wait(3);
        // With automatic clicking off, the three seconds gave nothing, so the one "A" comes from
        // this tap.
        _hub.Tap();
        Assert.Equal(["B", "B", "A"], _clicks);
    }

    [Fact]
    public void A_resting_gaze_clicks_nothing_while_the_window_is_minimised()
    {
        _hub.ClicksByResting = true;
        _hub.LookAt("A");
        Runtime.SetPaused(true);
        _hub.Wait(5);
        Assert.Empty(_clicks);

        Runtime.SetPaused(false);
        // A single click shows that the five paused seconds were not saved up.
        _hub.Wait(2.1f);
        Assert.Equal(["A"], _clicks);
    }

    /// <summary>
    /// The row of nulls stands for the magnet. For the headphones, key and action must both match,
    /// in either case.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1)]
    [InlineData("ACTION_UP", "KEYCODE_HEADSETHOOK", 1)]
    [InlineData("action_up", "keycode_headsethook", 1)]
    [InlineData("ACTION_DOWN", "KEYCODE_HEADSETHOOK", 0)]
    [InlineData("ACTION_UP", "KEYCODE_VOLUME_UP", 0)]
    public void The_magnet_and_the_release_of_the_headphone_button_click(string? action, string? key, int clicks)
    {
        _hub.LookAt("A");
        // The listener is called on another thread, so the click has to wait for the frames below
        // to reach the button.
        FakeDevice.OnDeviceThread(
            action is null ? _hub.Device.Magnet!.OnClick : () => _hub.Device.Headphones!.OnEvent(action, key!));
        _hub.Step(2);
        Assert.Equal(clicks, _clicks.Count);
    }

    [Fact]
    public void A_backdrop_swallows_focus_and_clicks_and_only_a_click_on_nothing_is_outside()
    {
        var behind = _hub.LookAt("A");
        _hub.Look(0, -80);
        _hub.Wait(0.5f);
        _canvas.Holding(_ui.Backdrop().Sized(400, 200).Raised(5));

        // Aims at the button's position, since the backdrop now stands in front of it.
        _hub.LookAt(behind.Transform.Position);
        _hub.Wait(0.5f);
        _hub.Tap();
        // Unchanged size means that the button behind got no focus.
        Assert.Equal(Vector3.One, behind.Transform.LocalScale);
        _hub.Look(0, -80);
        _hub.Tap();
        // The tap on the backdrop left no entry; only the one on nothing did.
        Assert.Equal(["outside"], _clicks);
    }

    [Fact]
    public void A_button_grows_and_sounds_at_the_users_volume_unless_it_is_blocked()
    {
        _hub.Service<UserAppSettings>().SFXVolume = -20;
        _hub.Tap("A");
        _hub.Wait(0.3f);
        Assert.True(_hub.LookAt("A").Transform.LocalScale.X > 1.05f);
        Assert.Equal(2, _hub.Host.Sounds.Count);
        // Taken as decibels, -20 is 10^(-20/20) = 0.1.
        Assert.Equal(0.1f, _hub.Host.Sounds[1].Gain, 1e-4f);

        // Index 1 is B, the second button the canvas holds.
        _canvas.GetAllInChildren<VRButton>()[1].IsBlocked = true;
        _hub.Tap("B");
        Assert.Equal(["A"], _clicks);
        Assert.Equal(2, _hub.Host.Sounds.Count);
    }

    [Fact]
    public void The_arm_model_holds_an_idle_controller_in_the_left_hand()
    {
        var hand = new SceneObject("hand").Transform;
        ArmModel.UpdateArm(new CardboardController(), CameraUtils.CameraTransform, hand);
        Near.Equal(new(-0.585f, -1.5f, 0.915f), hand.Position);
    }

    [Fact]
    public void The_reticle_clears_while_a_video_plays_without_controls_and_returns_on_looking_down()
    {
        var autoclick = _hub.Find<AutoclickComponent>().Presenter;
        EventPipe.Post(new VideoPlayStateEvent(IsPromo: false, State: true));
        _hub.Wait(0.6f);
        // `Transparency` works as opacity here: 0 is a cleared reticle, 0.5 a visible one. The
        // waits leave time for the change.
        Assert.Equal(0, autoclick.Transparency);
        _hub.Look(0, 26);
        _hub.Wait(0.6f);
        Assert.Equal(0.5f, autoclick.Transparency);
    }

    /// <summary>
    /// The name serves both for finding the button by gaze and as its entry in `_clicks`.
    /// </summary>
    VRButton Button(string name) => _ui.IconButton("star", name: name).OnClick(() => _clicks.Add(name));
}
