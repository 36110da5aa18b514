namespace Ninefold.Content.Layouts.Kit;

/// <summary>Lets the parts of a screen arrive one after another.</summary>
public static class Entrances
{
    const float PopSeconds = 0.4f;

    extension(SceneObject parent)
    {
        /// <summary>An area that springs up from nothing, so many seconds after its panel has begun to show.</summary>
        public SceneObject AddEntrance(At at, float delay)
        {
            var area = parent.AddArea("Entrance", at);
            parent.FindInParents<AnimatedElement>()!.ShowStarted += () =>
            {
                area.Transform.KillTweens();
                area.Transform.LocalScale = new(0.001f);
                area.Transform.TweenScale(1, PopSeconds).Delayed(delay).Eased(Ease.OutBack).Unscaled();
            };
            return area;
        }
    }
}
