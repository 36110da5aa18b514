/*
 * Keeps one record per strip ad unit and brings the view in line with it whenever it changes. Each
 * public call is a small edit passed to Change, which shows a strip once it both exists and is
 * wanted, and hides it otherwise. Settings may come before creation, since the first edit makes
 * the record.
 */
namespace Ninefold.Services.Local;

// The banner and the medium rectangle. One that is asked for before it exists appears once it does.
public sealed partial class LocalAds
{
    readonly Dictionary<AdUnit, Strip> strips = [];

    public void CreateStrip(AdUnit unit, AdPosition position)
    {
        MoveStrip(unit, position);
        Later.Run(() =>
        {
            // On a first creation, a listener that asks for the strip here only marks it wanted;
            // the next line then draws it.
            listener.OnLoaded(unit);
            Change(unit, strip => strip.Exists = true);
        });
    }

    public void MoveStrip(AdUnit unit, AdPosition position) =>
        Change(unit, strip => strip.Layout = strip.Layout with { Position = position });

    public void SetStripParameter(AdUnit unit, string name, string value)
    {
        // Other names are ignored, and a value other than exactly "true", such as "True", switches
        // adaptive off.
        if (name == ApplovinModule.AdaptiveBanner)
            Change(unit, strip => strip.Layout = strip.Layout with { IsAdaptive = value == "true" });
    }

    public void SetStripBackground(AdUnit unit, Color color) =>
        Change(unit, strip => strip.Layout = strip.Layout with { Background = color });

    public void SetStripVisible(AdUnit unit, bool visible) => Change(unit, strip => strip.IsWanted = visible);

    void Change(AdUnit unit, Action<Strip> change)
    {
        if (!strips.TryGetValue(unit, out var strip))
            strips[unit] = strip = new Strip();
        change(strip);
        if (strip is { Exists: true, IsWanted: true })
        {
            // The number is kept while the strip stays up, so moving it counts no second
            // impression. Hiding clears it, and the next showing takes a new one.
            strip.Creative ??= CountImpression(unit, placement: null);
            View?.ShowStrip(unit.Format, strip.Creative.Value, strip.Layout);
        }
        else if (strip.Creative is not null)
        {
            strip.Creative = null;
            View?.HideStrip(unit.Format);
        }
    }

    sealed class Strip
    {
        public StripLayout Layout { get; set; }
        public bool Exists { get; set; }
        public bool IsWanted { get; set; }

        /// <summary>What it shows, while it is on screen.</summary>
        public int? Creative { get; set; }
    }
}
