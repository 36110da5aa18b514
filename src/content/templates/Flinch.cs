using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Sounds;
using Ninefold.Engine.Audio;

namespace Ninefold.Content.Templates;

/// <summary>Lets a blow on a soldier be seen and heard: it flashes, buckles and springs back, or stays down and fades.</summary>
sealed class Flinch(Soldier soldier, MonsterModel model) : Component
{
    const float Seconds = 0.35f;
    const float Squash = 0.3f;
    const float Wobbles = 1.5f;
    const float Earshot = 30;

    // The fallen dwindle and dim, so that the living can be told from them at a glance.
    const float WiltDelay = 1;
    const float WiltSeconds = 0.8f;
    const float WiltedScale = 0.6f;
    static readonly Color WiltedTint = Color.Hex(0x8d86b0);

    static readonly AudioClip Clonk = new(nameof(Foley.Clonk), Foley.Clonk);
    static readonly AudioClip Flush = new(nameof(Foley.Flush), Foley.Flush);

    AudioSource voice = null!;
    float lastHp;
    float secondsLeft;

    /// <summary>Plays a sound that is the fainter the farther off the player is.</summary>
    public void Say(AudioClip clip)
    {
        if (GameController.Instance._playerController is not { } player)
            return;
        voice.Volume = Math.Clamp(
            1.2f - Vector3.Distance(player.Transform.Position, Transform.Position) / Earshot,
            0,
            1
        );
        voice.PlayOneShot(clip);
    }

    /// <summary>Cuts short whatever it is saying.</summary>
    public void Hush() => voice.Stop();

    // Not on the root, whose sound is muted by the very blow that ought to be loudest.
    protected override void OnStart() =>
        voice = model.Object.Add(new AudioSource { Bus = SoundManager.Instance.mixer[SoundManager.MusicVolume] });

    protected override void OnLateUpdate()
    {
        if (soldier.Info.hp < lastHp)
            TakeBlow();
        lastHp = soldier.Info.hp;
        if (secondsLeft <= 0)
            return;
        secondsLeft = MathF.Max(0, secondsLeft - Time.Delta);
        var left = secondsLeft / Seconds;
        var squash = Squash * left * float.CosPi(2 * Wobbles * (1 - left));
        model.Rig.Transform.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
    }

    void TakeBlow()
    {
        secondsLeft = Seconds;
        soldier.Outfit?.Flash();
        Say(Clonk);
        if (soldier.IsDie())
            StartSequence(Wilt());
    }

    IEnumerator<Wait> Wilt()
    {
        Say(Flush);
        yield return Wait.Seconds(WiltDelay);
        for (var share = 0f; share < 1; share += Time.Delta / WiltSeconds)
        {
            model.Rig.Transform.LocalScale = new Vector3(float.Lerp(1, WiltedScale, share));
            model.Rig.Color = Color.Lerp(Color.White, WiltedTint, share);
            yield return Wait.NextFrame;
        }
    }
}
