namespace Ninefold.Game.Modes.Common;

/// <summary>How bots arrive in a map: one after another, dropping in from a little above their places.</summary>
public static class BotEntrance
{
    const float DropHeight = 2;

    /// <summary>Brings in each bot, lets <paramref name="stand"/> pose it, and pauses before the next.</summary>
    public static IEnumerator<Wait> Play<T>(IReadOnlyList<T> bots, Wait pause, Action<T> stand)
        where T : Component
    {
        yield return WaitUtils.Wait0p3Sec;
        for (var i = 0; i < bots.Count; i++)
        {
            var bot = bots[i];
            bot.Transform.Position += Vector3.Up * DropHeight;
            bot.Transform.Euler = new Vector3(0, Rng.Range(0, 360), 0);
            bot.Object.Active = true;
            stand(bot);
            yield return pause;
        }
    }
}
