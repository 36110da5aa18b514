/*
 * Puts together a small playable scene and exposes its parts to whoever drives it. The constructor
 * builds the grounds, then the hero with its camera, the wanderers and the canvases, all under one
 * root that it spawns at the end. The order matters, as later parts take references to earlier
 * ones. The hero and the wanderers get their bodies, colliders and models from the same method.
 */
using Ninefold.Content;
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Engine.Animation;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Engine.UI;

namespace Ninefold.Trial;

/// <summary>A hero with a ramp and platforms to climb to a star, wanderers that walk round a pond, and a panel to open.</summary>
public sealed class TrialScene
{
    const int WandererCount = 8;

    public TrialScene()
    {
        var root = new SceneObject("Trial");
        TrialGrounds.Build(root);
        Pond = TrialGrounds.AddPond(root);
        Star = TrialGrounds.AddStar(root);

        var hero = root.AddChild("Hero");
        // The camera needs the hero's transform and the Hero component needs the camera's, so the
        // hero's object comes first, then the camera, then the component.
        var eye = root.AddChild("Camera").Add(new Camera { Subject = hero.Transform });
        Hero = hero.Add(new Hero { animator = Embody(hero, Cast.Player), eye = eye.Transform });
        // The list is filled here and not on first use, so the wanderers are under the root before
        // it spawns.
        Wanderers = [.. Enumerable.Range(0, WandererCount).Select(index => AddWanderer(root, index))];

        var display = root.AddChild(Canvases.Make("Display", PanelOrder.Display));
        Panel = root.AddChild(Canvases.Make("Panel", PanelOrder.Pause))
            .Add(new AnimatedElement { style = ShowStyle.Pop, disableWhenHidden = true });
        OpenButton = display.AddButton(At.TopRight(150, 60), Palette.Blue, "Open", () => Panel.Show());
        // Hero.Jump is bound to the hero at this line, so Hero must be set by now; the lambdas
        // look Panel up when pressed.
        display.AddButton(At.BottomRight(150, 70), Palette.Green, "JUMP", Hero.Jump, key: Shortcut.Jump);
        display
            .AddCard(At.BottomLeft(90, 90).Sized(140), Palette.Blue)
            .AddImage(At.Center().Sized(124), Cast.Player.Portrait());
        Panel.Object.AddWindow(At.Center().Sized(580, 360), "Trial", Palette.Purple, close: () => Panel.Hide());

        root.Spawn();
        // Hidden without its animation, so the scene does not open with the panel closing.
        Panel.Hide(instantAction: true);
    }

    public Hero Hero { get; }
    public IReadOnlyList<Wanderer> Wanderers { get; }
    public Bounds Pond { get; }
    public SceneObject Star { get; }
    public Button OpenButton { get; }
    public AnimatedElement Panel { get; }

    static Wanderer AddWanderer(SceneObject root, int index)
    {
        // Two rows of four at x = -14, -11, -8 and -5, one on each side of the pond: index 6
        // starts at x = -8, z = 18.
        var walker = root.AddChild("Wanderer", new Vector3(-14 + index % 4 * 3, 0, index < 4 ? 0 : 18));
        walker.Add(new LocalAvoidance());
        return walker.Add(new Wanderer { animator = Embody(walker, Cast.Bots[index % Cast.Bots.Count]), MaxSpeed = 7 });
    }

    /// <summary>
    /// Adds the Body that Hero looks up. The capsule's centre is at half its height, which puts its
    /// foot at the object's origin.
    /// </summary>
    static Animator Embody(SceneObject walker, Outfit outfit)
    {
        walker.Transform.LocalScale = new Vector3(0.5f);
        walker.Add(new Body { IsCharacter = true });
        walker.Add(
            new CapsuleCollider
            {
                Radius = 1.2f,
                Height = 5.2f,
                Center = new(0, 2.6f, 0),
            }
        );
        walker.Add(new BlobShadow());
        return new HumanoidModel(walker, outfit, HumanoidControllers.Bot).Animator;
    }
}
