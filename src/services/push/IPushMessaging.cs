/*
 * Lets NotificationManager hand a push service its token and message callbacks.
 */
namespace Ninefold.Services.Push;

/// <summary>The push-messaging service.</summary>
public interface IPushMessaging
{
    void Subscribe(Action<string> tokenReceived, Action<string> messageReceived);
}
