namespace Lunvar.Core.Runtime.TickManager;

/// <summary>Something that the <see cref="TickManager"/> updates along with the others of its group.</summary>
public interface ITickable
{
    /// <summary>Its group. It must never change.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    void SetListIndex(int index);

    int GetListIndex();
}
