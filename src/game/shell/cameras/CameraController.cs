/*
 * Frames a level with two cameras on the same targets, one for play and one for the win, and swaps
 * them by giving one the higher priority. SetInfo readies the rig for a level, and
 * SetActiveCameraWin makes the swap and starts the confetti. The shake moves the rig's own
 * Transform about _startPos. Shake and confetti are both sequences of this component, so
 * StopAllSequences ends the two together.
 */
namespace Ninefold.Game.Shell.Cameras;

/// <summary>The camera rig: the lens of each mode, the winner's close-up with its confetti, and the shake.</summary>
public sealed class CameraController : Component
{
    const int Live = 11;
    const int Standby = 10;
    const float LoadingFieldOfView = 45;
    const float PlayFieldOfView = 68;
    const float TestHeading = 55;

    public required FreeLookCamera freeLookCamera;
    public required VirtualCamera winCamera;
    public required Camera mainCamera;
    public required CameraMovement cameraMovement;
    public required SceneObject starFogFx;
    public required IReadOnlyList<SceneObject> ConfettiList;

    /// <summary>Where the rig rests between shakes.</summary>
    public Vector3 _startPos;
    public float _time = 0.1f;
    public float _distance = 0.1f;

    static GameConfig Config => GameManager.Instance.gameConfig;

    public void SetInfo(Transform follow, Transform lookAt)
    {
        // The last level's confetti may still be on its way.
        StopAllSequences();
        // A shake stopped midway leaves the rig off its resting place, so it is put back here.
        Transform.Position = _startPos;
        starFogFx.Active = false;
        SetTargetFollowAndLookAt(follow, lookAt);
        SetTargetCameraWin(follow, lookAt);
        SetActiveCameraNormal();
        winCamera.Object.Active = false;
        // A stopped throw does not reach its own clean-up, so pieces already showing are hidden
        // here.
        HideConfetti();
    }

    public void SetTargetFollowAndLookAt(Transform follow, Transform lookAt) =>
        (freeLookCamera.Follow, freeLookCamera.LookAt) = (follow, lookAt);

    public void SetTargetCameraWin(Transform follow, Transform lookAt) =>
        (winCamera.Follow, winCamera.LookAt) = (follow, lookAt);

    public void SetActiveCameraNormal() => (freeLookCamera.Priority, winCamera.Priority) = (Live, Standby);

    public void SetActiveCameraWin()
    {
        // SetInfo switched this object off, so raising its priority alone would not be enough.
        winCamera.Object.Active = true;
        (freeLookCamera.Priority, winCamera.Priority) = (Standby, Live);
        PlayerConfettiWin();
    }

    public void PlayerConfettiWin() => StartSequence(ThrowConfetti());

    public void SetSizeCameraFreeLookNormal()
    {
        freeLookCamera.FieldOfView = Config.toiletAndRainbowFOV;
        mainCamera.FieldOfView = LoadingFieldOfView;
    }

    public void SetSizeCameraFreeLookLava() => freeLookCamera.FieldOfView = Config.lavaFOV;

    public void SetFieldOfView()
    {
        mainCamera.FieldOfView = PlayFieldOfView;
        // How far the lens sees depends on the mode: ColorDrop gets 250, TheAvalanche 1000, and a
        // mode not listed 150.
        mainCamera.FarClip = GameController.Instance._gameType switch
        {
            GameType.TheLava2 or GameType.TheLava or GameType.ToiletHideSeek2 => 350,
            GameType.ColorBlockRun or GameType.ColorDrop => 250,
            GameType.TheAvalanche => 1000,
            _ => 150,
        };
    }

    public void OnReset()
    {
        mainCamera.Transform.LocalRotation = Quaternion.Identity;
        freeLookCamera.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Calling this only makes the sequence; the heading changes half a second after someone starts
    /// running it.
    /// </summary>
    public IEnumerator<Wait> TurnToStartAngle(int level)
    {
        yield return WaitUtils.Wait0p5Sec;
        freeLookCamera.Heading = Config.angleFreeLookStart[level];
    }

    public void SetCamTest() => freeLookCamera.Heading = TestHeading;

    /// <summary>Shakes the rig.</summary>
    public void Begin()
    {
        StopAllSequences();
        StartSequence(Shake());
    }

    IEnumerator<Wait> Shake()
    {
        // Paused frames add nothing to the timer, so a shake goes on after the pause. With a
        // length of 0.1 and frames of 0.025 seconds, it moves about four times, each time from
        // _startPos, so the offsets do not add up.
        for (var _timer = 0f; _timer < _time; _timer += Time.Delta)
        {
            // A frozen game holds still rather than trembling behind its pause panel.
            if (Time.Delta > 0)
                Transform.Position = _startPos + Rng.InsideUnitSphere() * _distance;
            yield return Wait.NextFrame;
        }
        Transform.Position = _startPos;
    }

    IEnumerator<Wait> ThrowConfetti()
    {
        yield return WaitUtils.Wait1Sec;
        // Three pieces would appear at 1, 1.5 and 2 seconds, and vanish together at 5.5, after the
        // last half second and the final three.
        foreach (var confetti in ConfettiList)
        {
            confetti.Active = true;
            yield return WaitUtils.Wait0p5Sec;
        }
        yield return WaitUtils.Wait3Secs;
        HideConfetti();
    }

    void HideConfetti()
    {
        foreach (var confetti in ConfettiList)
            confetti.Active = false;
    }
}
