using Krel.Dev.Soak;

namespace Krel.Dev.Tests;

/// <summary>Short runs of the soaks: every figure that a full soak must keep at zero is zero here too.</summary>
public sealed class SoakTests
{
    readonly List<string> reports = [];

    [Fact]
    public void The_fuzz_finds_every_event_and_the_arguments_that_its_handler_reads()
    {
        var events = EventCatalog.Events.ToDictionary(e => e.Name, e => e.Arguments);
        Assert.Contains("buy_count", events["buy_ruin_ticket"]);
        Assert.Contains("card_id", events["upgrade_card"]);

        // Read by a helper of the handler's, not by the handler itself.
        Assert.Contains("card_slot_index", events["assign_card"]);
    }

    [Fact]
    public async Task Odd_arguments_to_every_event_and_garbled_envelopes_are_refused_without_a_crash_or_a_debt()
    {
        var figures = Figures(await FuzzSoak.Fuzz(tries: 2, reports.Add));
        Assert.Equal(EventCatalog.Events.Count, figures["fuzzed_events"]);
        AssertZero(figures, "server_errors", "balances_below_zero");
    }

    [Fact]
    public async Task A_link_that_spoils_one_post_in_five_neither_splits_the_copies_nor_charges_twice()
    {
        var figures = Figures(await LinkSoak.Play(requests: 1500, report: reports.Add));
        Assert.InRange(figures["link_spoiled"], 200, 400);
        AssertZero(figures, "fields_diverged", "double_charges", "link_logged_errors", "link_game_quit");
    }

    [Fact]
    public void What_a_killed_server_answered_is_still_true_after_its_restart()
    {
        var figures = Figures(CrashSoak.Crash(kills: 4, reports.Add));
        Assert.True(figures["answered_requests"] > 0);

        // Some request must have been sent again after its commit, for its stored answer.
        Assert.True(figures["kills_after_commit"] > 0);
        AssertZero(figures, "answered_requests_lost", "double_charges", "unexpected_answers");
    }

    [Fact]
    public async Task A_day_across_midnight_with_the_ruin_is_played_whole_logs_no_error_and_keeps_the_memory()
    {
        var figures = Figures(await DaySoak.Play(TimeSpan.FromHours(2), reports.Add));
        Assert.InRange(figures["played_game_hours"], 2, 2.01);
        Assert.Equal(4, figures["ruin_visits"]);
        Assert.InRange(figures["heap_growth_percent"], -5, 5);

        // Looser than a whole day's limit: in a short run the tiered compiler still adds code after the first stretch.
        Assert.InRange(figures["rss_growth_percent"], -20, 20);
        AssertZero(figures, "logged_errors");
    }

    [Fact]
    public async Task After_a_monkey_has_played_a_run_still_starts_and_is_paid()
    {
        var figures = Figures(await MonkeySoak.Play(actions: 600, reports.Add));
        Assert.Equal(1, figures["run_paid_after"]);
        AssertZero(figures, "monkey_errors");
    }

    static Dictionary<string, double> Figures(IEnumerable<Measurement> measured) => measured.ToDictionary(m => m.Name, m => m.Value);

    void AssertZero(Dictionary<string, double> figures, params string[] names) => Assert.True(
        names.All(name => figures[name] == 0),
        $"{string.Join(", ", names.Select(name => $"{name} {figures[name]}"))}\n{string.Join('\n', reports.Take(10))}");
}
