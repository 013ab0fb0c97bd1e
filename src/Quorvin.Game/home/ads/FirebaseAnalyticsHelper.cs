using Quorvin.Game.Platform;

namespace Quorvin.Game.Home.Ads;

/// <summary>Reports the screen to analytics once the service has checked its dependencies, whatever the outcome.</summary>
public sealed class FirebaseAnalyticsHelper : Behaviour
{
    /// <summary>The report in flight, for whoever needs to wait for it.</summary>
    public Task? Reporting { get; private set; }

    protected override void Start()
    {
        // Read on the main thread; the report itself comes from the background task (the runtime flows into it).
        var screen = Scene.Name;
        Reporting = AnalyticsService.CheckAndFixDependenciesAsync()
            .ContinueWith(_ => AnalyticsService.SetCurrentScreen(screen, screen), TaskScheduler.Default);
    }
}
