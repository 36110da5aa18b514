using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Sounds;
using Ninefold.Content.Templates;
using Ninefold.Engine.Audio;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.AI;

namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>
/// One blow ends a search, so a toilet that fights shows its reach on the ground. The ring fills as it winds up, and
/// the blow lands when it is full.
/// </summary>
sealed class DangerRing(Soldier soldier) : Visual
{
    const int Dashes = 16;
    const int SlicesPerDash = 2;
    const float Lift = 0.09f;
    const float RimWidth = 0.45f;

    /// <summary>Its reach is to the skin, and the ring is judged by the feet.</summary>
    const float Margin = CharacterBody.Radius * CharacterBody.Scale;

    static readonly AudioClip Gurgle = new(nameof(Foley.Gurgle), Foley.Gurgle);
    static readonly Color Calm = Pen.Red.WithAlpha(0.65f);
    static readonly Color Alarmed = Pen.Red;
    static readonly Color Filling = Pen.Red.WithAlpha(0.45f);

    Flinch flinch = null!;
    VisionFan? fan;
    float windUp;

    AiState? State => soldier.Behaviour.AiBehaviour?.GetCurrentState();

    public override void Draw(IScenePainter painter)
    {
        if (soldier.IsDie() || soldier.Info.attackType == MonsterAttackType.NoAttack)
            return;
        var (reach, isRoused) = (soldier.Info.attackRange + Margin, State == AiState.Attack);
        for (var slice = 0; slice < Dashes * SlicesPerDash; slice++)
        {
            if (isRoused || slice % SlicesPerDash == 0)
                DrawSlice(painter, slice, reach - RimWidth, reach, isRoused ? Alarmed : Calm);
            if (windUp > 0)
                DrawSlice(painter, slice, 0, reach * windUp, Filling);
        }
    }

    protected override void OnStart() => (flinch, fan) = (Object.Get<Flinch>(), Object.Find<VisionFan>());

    protected override void OnUpdate()
    {
        var (before, animator) = (windUp, soldier.ActionControl.animator);
        var share = (float)animator.Plays / MonsterClips.HaymakerStrikeAt;
        windUp = animator.Clip.Name == MonsterClips.Haymaker.Name && share < 1 ? share : 0;
        if (before == 0 && windUp > 0)
            flinch.Say(Gurgle);
        else if (before > 0 && windUp == 0 && !soldier.IsDie())
            flinch.Hush();

        // At its post it lets anybody run past, so its sight is only worth showing once it is on the prowl.
        fan?.Enabled = State == AiState.Move;
    }

    void DrawSlice(IScenePainter painter, int slice, float inner, float outer, Color color)
    {
        var (near, far) = (Corner(slice, inner), Corner(slice + 1, outer));
        painter.DrawTriangles([near, Corner(slice, outer), far, near, far, Corner(slice + 1, inner)]);

        Vertex Corner(int spoke, float radius)
        {
            var (sin, cos) = float.SinCosPi(2f * spoke / (Dashes * SlicesPerDash));
            return new(Transform.Position + new Vector3(sin * radius, Lift, cos * radius), Vector3.Up, color.Packed);
        }
    }
}
