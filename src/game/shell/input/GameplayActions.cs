/*
 * Binds named input actions to one receiver's methods. GameplayActions looks its five actions up
 * by name when built, and SetCallbacks then subscribes the receiver's matching method to the
 * started, performed and cancelled phases of each. One receiver is bound at a time, so a handler
 * has to check the phase itself.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Input;

/// <summary>Hears every phase of the five gameplay actions.</summary>
public interface IGameplayActions
{
    void OnMovement(ActionEvent action);
    void OnJump(ActionEvent action);
    void OnCamera(ActionEvent action);
    void OnAttack(ActionEvent action);
    void OnRide(ActionEvent action);
}

/// <summary>The "Gameplay" action map, with its five actions by name.</summary>
public sealed class GameplayActions : ActionMap
{
    (InputAction Action, Action<ActionEvent> Handler)[] callbacks = [];

    /// <summary>
    /// The actions passed in must include these five names, because the properties are filled by
    /// lookup.
    /// </summary>
    public GameplayActions(params InputAction[] actions)
        : base("Gameplay", actions)
    {
        Movement = this["Movement"];
        Jump = this["Jump"];
        Camera = this["Camera"];
        Attack = this["Attack"];
        Ride = this["Ride"];
    }

    public InputAction Movement { get; }
    public InputAction Jump { get; }
    public InputAction Camera { get; }
    public InputAction Attack { get; }
    public InputAction Ride { get; }

    /// <summary>Replaces the receiver of the actions, with none if null.</summary>
    public void SetCallbacks(IGameplayActions? receiver)
    {
        // Unsubscribes the very delegates stored last time, so that a replaced receiver hears
        // nothing more and binding the same one twice does not double its calls.
        foreach (var (action, handler) in callbacks)
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Cancelled -= handler;
        }
        callbacks = receiver is null
            ? []
            :
            [
                (Movement, receiver.OnMovement),
                (Jump, receiver.OnJump),
                (Camera, receiver.OnCamera),
                (Attack, receiver.OnAttack),
                (Ride, receiver.OnRide),
            ];
        foreach (var (action, handler) in callbacks)
        {
            action.Started += handler;
            action.Performed += handler;
            action.Cancelled += handler;
        }
    }
}
