/*
 * Loads scenes through GameFixture and steps them frame by frame to check the banner, the
 * interstitial and the screen-name report. Ads turn up some frames after a scene loads, so a test
 * either looks early to find nothing or steps about twenty frames before it expects one. The
 * banner tests follow one banner through windows and scene changes, the interstitial tests depend
 * on the stored birth date, and the analytics test awaits a background task instead of stepping.
 */
using Quorvin.Game.Home;
using Quorvin.Game.Home.Ads;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Tests.Home;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others that carry the same collection name.
/// </summary>
[Collection(GameStateCollection.Name)]
public class AdsTests
{
    [Fact]
    public void The_room_banner_loads_moves_the_top_panels_down_once_and_steps_aside_for_windows()
    {
        var game = new GameFixture().Load("Main", 2);
        // Read after two frames, before the banner has loaded, so the shift of 150 can be measured
        // against these positions.
        var left = game.Find("Left").Transform.LocalPosition;
        var right = game.Find("Right").Transform.LocalPosition;
        game.Step(20);
        var ad = game.Get<AdmobBanner>("ScreenControllers");
        var banner = ad.bannerView!;
        Assert.True(banner.IsLoaded && banner.IsShown && game.Get<Canvas>(BannerView.ObjectName).Enabled);
        Assert.Equal(left.Y - 150, game.Find("Left").Transform.LocalPosition.Y);
        Assert.Equal(right.Y - 150, game.Find("Right").Transform.LocalPosition.Y);

        // A second loaded event leaves the panels where they are.
        ad.HandleOnAdLoaded(banner, EventArgs.Empty);
        Assert.Equal(left.Y - 150, game.Find("Left").Transform.LocalPosition.Y);

        var room = game.Get<CommonUtils>("ScreenControllers");
        var (hides, shows) = (banner.HideCalls, banner.ShowCalls);
        // Two rounds show that hiding is repeatable, and the totals below then prove one hide and
        // one show per round rather than one per frame.
        for (var i = 0; i < 2; i++)
        {
            room.openWalletWindow();
            game.Step(3);
            Assert.False(game.Get<Canvas>(BannerView.ObjectName).Enabled);
            room.closeWalletWindow();
            game.Step(3);
            Assert.True(game.Get<Canvas>(BannerView.ObjectName).Enabled);
        }
        Assert.Equal((hides + 2, shows + 2), (banner.HideCalls, banner.ShowCalls));

        // This window is shown by its scale, not by a canvas, and half size already counts as
        // open.
        game.Find("FurnitureUpgradeWindow").Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        game.Step();
        Assert.True(ad.isAdHidden);
    }

    [Fact]
    public void Leaving_a_room_destroys_its_banner_and_a_minigame_shows_its_own()
    {
        var game = new GameFixture().Load("Main", 20);
        var banner = game.Get<AdmobBanner>("ScreenControllers").bannerView!;
        game.Load("Pipes", 20);
        Assert.True(banner.IsDestroyed);
        Assert.True(game.Get<AdmobBannerMinigames>("GameManager").bannerView!.IsShown);
        // The old banner's object must be gone too, or the scene would hold two under the same
        // name.
        Assert.Single(game.Scene.Objects, o => o.Name == BannerView.ObjectName);
    }

    [Fact]
    public void A_robot_born_today_sees_its_first_card_without_the_full_screen_ad()
    {
        // The fixture's today is 14/03/2026. Thirty frames is longer than the next test needs to
        // see an interstitial, so its absence here is not a matter of waiting.
        var game = new GameFixture(s => s.SetString("DateOfBirth", "14/03/2026")).Load("Stats", 30);
        Assert.Null(game.Scene.Find(InterstitialAd.ObjectName));
        Assert.Null(game.Scene.FindObjectOfType<AdmobInterstitial>());
    }

    [Fact]
    public void The_interstitial_opens_once_loaded_and_closes_with_its_button()
    {
        var game = new GameFixture(s => s.SetString("DateOfBirth", "13/03/2026")).Load("Stats", 2);
        Assert.Null(game.Scene.Find(InterstitialAd.ObjectName));
        game.Step(20);
        Assert.NotNull(game.Scene.Find(InterstitialAd.ObjectName));
        // The pet takes no taps while the ad is open, and gets its collider back on closing.
        Assert.False(game.Get<Engine.Physics3D.BoxCollider>("Character").Enabled);
        game.Click("Interstitial/Panel/Close");
        game.Step();
        Assert.Null(game.Scene.Find(InterstitialAd.ObjectName));
        Assert.True(game.Get<Engine.Physics3D.BoxCollider>("Character").Enabled);

        // The next one (a new scene load) goes with Escape, as every window does.
        game.Load("Stats", 20);
        Assert.NotNull(game.Scene.Find(InterstitialAd.ObjectName));
        game.Runtime.Input.FeedKey(Engine.Input.Key.Escape, true);
        game.Step(2);
        game.Runtime.Input.FeedKey(Engine.Input.Key.Escape, false);
        game.Step();
        Assert.Null(game.Scene.Find(InterstitialAd.ObjectName));
    }

    [Fact]
    public async Task Every_screen_reports_its_name_to_analytics_from_the_background()
    {
        var game = new GameFixture().Load("Kitchen", 2);
        var helper = game.Get<FirebaseAnalyticsHelper>("ScreenControllers");
        // The report is sent off the game's frames, so the test awaits its task; the limit turns a
        // hang into a failure.
        await helper.Reporting!.WaitAsync(TimeSpan.FromSeconds(5));
        var report = Assert.Single(game.Analytics.Records);
        Assert.Equal(("Kitchen", "Kitchen"), (report["screen_name"], report["screen_class"]));
        // RoundtripKind keeps a UTC time as UTC; a plain parse could shift it to local time and
        // out of the range below.
        var time = DateTime.Parse(report["time"], null, System.Globalization.DateTimeStyles.RoundtripKind);
        Assert.InRange(time, GameFixture.Noon, game.Clock.UtcNow);
    }
}
