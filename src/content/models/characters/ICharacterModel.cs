namespace Ninefold.Content.Models.Characters;

/// <summary>What a template needs of any moving model, be it person or monster.</summary>
public interface ICharacterModel
{
    Animator Animator { get; }
    RigRenderer Rig { get; }
    Transform Head { get; }
    Transform Center { get; }
}
