namespace Lunvar.Tracking;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(
    string Platform,
    string Currency,
    double Revenue,
    string AdUnit,
    string Network,
    string Placement
);

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void ReportAdRevenue(AdRevenue revenue);
}
