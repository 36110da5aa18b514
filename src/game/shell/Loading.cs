/*
 * Boot waits in turn for HandleSystem and the remote config fetch, then switches the ads on,
 * applies the config and loads the main scene. OnUpdate runs alongside it, changing the loading
 * text and advancing the clock that ends the last wait.
 */
using Ninefold.Services.Gate;

namespace Ninefold.Game.Shell;

/// <summary>The boot screen, which brings the services up in order and then loads the main scene.</summary>
public sealed class Loading : Component
{
    const int MainSceneIndex = 1;
    /// <summary>
    /// The bar fills in a fixed time and does not measure the boot's real progress.
    /// </summary>
    const float BarSeconds = 15;
    const float TextSeconds = 0.5f;
    const float AppOpenPatience = 10;

    public required HandleSystem HandleSystem;
    public required Image progress;
    public required Label loadingTxt;
    public required Label versionTXT;

    /// <summary>Inactive at first: the ads may only start once consent has been asked for.</summary>
    public required SceneObject adManager;
    public required IReadOnlyList<string> loadings;

    float timer;
    float timeCheckOpen;
    int c;

    static string AppVersion => typeof(Loading).Assembly.GetName().Version!.ToString(3);

    protected override void OnStart() => StartSequence(Boot());

    protected override void OnUpdate()
    {
        timeCheckOpen += Time.Delta;
        timer += Time.Delta;
        if (timer <= TextSeconds)
            return;
        timer = 0;
        loadingTxt.Text = loadings[c];
        // Wraps around: three texts show as 0, 1, 2, 0. The list must not be empty.
        c = (c + 1) % loadings.Count;
    }

    IEnumerator<Wait> Boot()
    {
        progress.TweenFill(1, BarSeconds);
        loadingTxt.Text = loadings[0];
        yield return Wait.Until(() => HandleSystem.isComplete);
        yield return Wait.Until(() => RemoteConfigManager.Instance.FetchStatus == RemoteFetchStatus.FetchFinish);

        adManager.Active = true;
        Log.Filter = LogLevel.Error;
        versionTXT.Text = "Version:  " + AppVersion;
        TrackingManager.TrackUserProperty("is_developer", "false");
        TrackingManager.TrackEvent("load_start");
        // The clock has run since the first frame, so without this reset the earlier waits would
        // use up the ad's ten seconds.
        timeCheckOpen = 0;
        GameManager.Instance.GetRemoteConfig();

        yield return Wait.Until(() => AdManager.Instance.IsAppOpenAdsLoaded() || timeCheckOpen > AppOpenPatience);
        Scenes.Load(MainSceneIndex);
    }
}
