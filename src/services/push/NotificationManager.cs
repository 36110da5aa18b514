namespace Ninefold.Services.Push;

/// <summary>Signs the game up for push messages. It has no use for the token or for what they say.</summary>
[Singleton("NotificationManager", true)]
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public void OnTokenReceived(string token) { }

    public void OnMessageReceived(string message) { }

    protected override void Init() { }

    protected override void OnStart() => StartSequence(Subscribe());

    IEnumerator<Wait> Subscribe()
    {
        yield return WaitUtils.WaitForFrame;
        Stage.Current.Require<IPushMessaging>().Subscribe(OnTokenReceived, OnMessageReceived);
        Log.Info("Firebase Message");
    }
}
