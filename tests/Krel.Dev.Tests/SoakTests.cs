using Krel.Dev;
using Krel.Dev.Soak;

namespace Krel.Dev.Tests;

/// <summary>Short runs of the soaks. Each figure that a full soak must keep at zero is zero here too.</summary>
public sealed class SoakTests
{
    readonly List<string> reports = [];

    [Fact]
    public async Task Garbled_and_lost_answers_leave_the_game_and_the_server_agreeing()
    {
        var figures = Figures(await LinkSoak.Play(requests: 3000, [FlakyLink.Fault.GarbledAnswer], reports.Add));
        Assert.True(figures["link_spoiled"] > 100);
        AssertZero(figures, "fields_diverged", "double_charges", "link_logged_errors", "link_game_quit");
    }

    Dictionary<string, double> Figures(IEnumerable<Measurement> measured) => measured.ToDictionary(m => m.Name, m => m.Value);

    void AssertZero(Dictionary<string, double> figures, params string[] names) =>
        Assert.True(names.All(name => figures[name] == 0), $"{string.Join(", ", names.Select(name => $"{name} {figures[name]}"))}\n{string.Join('\n', reports.Take(10))}");
}
