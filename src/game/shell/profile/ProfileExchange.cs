using Ninefold.Engine.Storage;

namespace Ninefold.Game.Shell.Profile;

/// <summary>Carries values to the store or from it. On the way in, what is missing or unreadable keeps its default.</summary>
readonly struct ProfileExchange(bool isSaving)
{
    public void Number(string key, ref int value)
    {
        if (isSaving)
            Prefs.SetInt(key, value);
        else
            value = Prefs.GetInt(key, value);
    }

    public void Flag(string key, ref bool value)
    {
        var number = value ? 1 : 0;
        Number(key, ref number);
        value = number == 1;
    }

    public T Choice<T>(string key, T value)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var index = Array.IndexOf(members, value);
        Number(key, ref index);
        return members.ElementAtOrDefault(index);
    }

    public void Date(string key, ref DateTime value)
    {
        if (isSaving)
            PrefsDates.Set(key, value);
        else
            value = PrefsDates.Get(key) ?? value;
    }

    /// <summary>A stored list that is shorter than today's, as after an update, is filled up with the padding.</summary>
    public void List(string key, List<int> values, int padding = 0)
    {
        if (isSaving)
        {
            PrefsListExtension.SetListInt(key, values);
        }
        else if (PrefsListExtension.GetListInt(key) is { } stored)
        {
            stored.AddRange(Enumerable.Repeat(padding, Math.Max(values.Count - stored.Count, 0)));
            values.Clear();
            values.AddRange(stored);
        }
    }
}
