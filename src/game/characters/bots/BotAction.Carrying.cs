namespace Ninefold.Game.Characters.Bots;

// Fetching the park's objects.
public sealed partial class BotAction
{
    /// <summary>The <see cref="MoveDestinationCount"/> that sends a bot after an object.</summary>
    public const int FetchOrder = 2;

    /// <summary>Whether it carries an object.</summary>
    public bool HasBox;
    public int MoveDestinationCount;

    void DropLoad() => HasBox = false;
}
