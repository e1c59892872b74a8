namespace Quellmark.Game.Progression;

// Dates, weeks and count-downs by the server clock. A week runs from Monday to Sunday.
public sealed partial class MasterInfo
{
    private const int DaysPerWeek = 7;

    /// <summary>Names the week of a date: its Monday's day and month, then its Sunday's day, month and year.</summary>
    public static string GetWeekRangeString(DateTime date) => $"{MondayOf(date):ddMM}{MondayOf(date).AddDays(6):ddMMyyyy}";

    public static void CountDownTimer(TimeSpan span, out int days, out int hours, out int minutes, out int seconds) =>
        (days, hours, minutes, seconds) = (span.Days, span.Hours, span.Minutes, span.Seconds);

    public static void CountDownTimer(TimeSpan span, out int hours, out int minutes, out int seconds) =>
        CountDownTimer(span, out _, out hours, out minutes, out seconds);

    public static void CountDownTimer(TimeSpan span, out int minutes, out int seconds) =>
        CountDownTimer(span, out _, out minutes, out seconds);

    /// <summary>
    /// The server's time, running on from its reply; this computer's until there is one. The time that has passed is the
    /// run's, which stands still while the computer sleeps, so the built-in clock is read afresh instead: it is this
    /// computer's own, and a night slept through must turn the day at the next visit to the menu.
    /// </summary>
    public DateTime GetCurrentDateTime() => response is null
        ? Runtime.Host.Clock.GetLocalNow().DateTime
        : IsThisComputersClock
            ? Runtime.Host.Clock.GetUtcNow().UtcDateTime
            : response.data.dateTime + Runtime.Host.Clock.GetElapsedTime(timeFetchedData);

    public string GetCurrentWeekRangeString() => GetWeekRangeString(GetCurrentDateTime());

    public string GetPreviousWeekRangeString() => GetWeekRangeString(GetCurrentDateTime().AddDays(-DaysPerWeek));

    /// <summary>The time until the last second of this week.</summary>
    public TimeSpan GetTournamentTimeleft()
    {
        var now = GetCurrentDateTime();
        return MondayOf(now).AddDays(DaysPerWeek).AddSeconds(-1) - now;
    }

    public double GetTournamentTimeleftInSecond() => GetTournamentTimeleft().TotalSeconds;

    /// <summary>The first day of the week that holds the date: on a Sunday, the Monday six days before.</summary>
    public static DateTime MondayOf(DateTime date) =>
        date.Date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
}
