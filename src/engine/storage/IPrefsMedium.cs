namespace Ninefold.Engine.Storage;

/// <summary>Where saved preferences rest between runs. Provide one to the stage to replace the usual choice.</summary>
public interface IPrefsMedium
{
    /// <summary>All that has been saved. Every value is an integer or a string.</summary>
    Dictionary<string, object> Load();

    /// <summary>Adds the changes to what has been saved, all or none, and tells which.</summary>
    bool Save(IReadOnlyDictionary<string, object> changes);
}
