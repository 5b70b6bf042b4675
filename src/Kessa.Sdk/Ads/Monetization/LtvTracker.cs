/*
 * Adds up ad revenue per UTC day and sums the latest days on request, after Initialize has
 * restored the stored ones.
 */
using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>The ad revenue of one calendar day (UTC).</summary>
sealed class DayRevenue
{
    public DateTime Date { get; init; }
    public double AdRevenue { get; set; }

    public void AddAdRevenue(double value) => AdRevenue += value;
}

/// <summary>The revenue of each of the last days, for a rolling lifetime value.</summary>
sealed class LtvTracker
{
    const int MaxDaysToKeep = 8;

    public List<DayRevenue> RevenueRecords { get; } = [];

    static DateTime TodayDate => Clock.Provider.GetUtcNow().UtcDateTime.Date;

    public void Initialize(List<DayRevenue>? stored)
    {
        RevenueRecords.AddRange(stored ?? []);
        // Today counts as 0 days ago, so ages 0 to 7 stay, which makes eight dates.
        RevenueRecords.RemoveAll(day => day is null || DaysAgo(day) >= MaxDaysToKeep);
    }

    public void TrackAdRevenue(double revenue)
    {
        var today = RevenueRecords.Find(day => day.Date == TodayDate);
        // A day gets its record with its first revenue, so days without any have none.
        if (today is null)
        {
            today = new DayRevenue { Date = TodayDate };
            RevenueRecords.Add(today);
        }

        today.AddAdRevenue(revenue);
    }

    /// <summary>
    /// Both ends count: 0 means today alone, and 1 means today and yesterday.
    /// </summary>
    public double GetRollingLtvForDays(int days) =>
        days < 0 ? 0 : RevenueRecords.Where(day => DaysAgo(day) <= days).Sum(day => day.AdRevenue);

    static double DaysAgo(DayRevenue day) => (TodayDate - day.Date).TotalDays;
}
