namespace Lunvar.Ads;

/// <summary>An impression was paid for. The one object is raised again, so a listener copies what it keeps.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public AdInfo info;
    public AdsType adsType;
    public string adUnitId = "";
}
