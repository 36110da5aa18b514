namespace Ninefold.Game.Characters.Player;

/// <summary>The moves that every kind of player makes alike.</summary>
static class Moves
{
    const float MinTurnLength = 0.1f;
    const float ClimbSlowdown = 1.5f;
    const float TurnAboutSeconds = 0.3f;

    /// <summary>Where a push of the joystick points in the world. It dips with the camera.</summary>
    public static Vector3 AsSeen(Vector2 input)
    {
        var view = Camera.Main!.Transform;
        return (view.Right * input.X + view.Forward * input.Y).Normalized();
    }

    /// <summary>Turns one step's worth towards a direction, staying upright.</summary>
    public static void TurnTowards(this Transform character, Vector3 direction, float turnSpeed)
    {
        if (direction.Length() <= MinTurnLength)
            return;
        var freeRotation = Quaternion.Euler(0, direction.Heading(), 0);
        character.Rotation = Quaternion.Slerp(character.Rotation, freeRotation, turnSpeed * Time.Delta);
    }

    /// <summary>Hangs on a ladder, and goes up or down it with the joystick.</summary>
    public static void Climb(this Body body, Vector2 input)
    {
        body.UseGravity = false;
        body.Velocity = Vector3.Up * input.Y / ClimbSlowdown * GameManager.Instance.gameConfig.moveSpeed;
    }

    /// <summary>A winner's half turn. Two calls in one frame still end in one half turn.</summary>
    public static Tween TurnAbout(this Transform character) =>
        character.TweenLocalRotation(character.LocalEuler + new Vector3(0, 180, 0), TurnAboutSeconds);

    /// <summary>Ends play as a win, and announces it.</summary>
    public static void DeclareWin(GameWinEvent won)
    {
        EndPlay();
        EventManager.Instance.Raise(won);
    }

    /// <summary>Ends play, for a win that is announced later.</summary>
    public static void EndPlay()
    {
        GameController.Instance._gameState = GameState.PreGame;
        UIMainManager.Instance.joystickMove.Reset();
    }

    /// <summary>Dances for the win camera.</summary>
    public static void Dance(Animator animator)
    {
        GameController.Instance._camController.SetActiveCameraWin();
        animator.SetTrigger(AnimatorParameters.WIN);
    }
}
