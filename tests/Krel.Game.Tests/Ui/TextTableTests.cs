using System.Text.Json;

namespace Krel.Game.Tests.Ui;

public sealed class TextTableTests
{
    // The tables are read in name order and a later one silently overrides an earlier one, so a term in two tables shows
    // whichever text happens to load last.
    [Fact]
    public void EveryTermIsDefinedInOneTableOnly()
    {
        var tables = Directory.GetFiles(Path.Combine(Assets.Locate(), "Texts"), "*.json").Order();
        var owners = tables
            .SelectMany(file => JsonDocument.Parse(File.ReadAllBytes(file)).RootElement.EnumerateObject()
                .Select(entry => (Term: entry.Name, Table: Path.GetFileName(file))))
            .GroupBy(entry => entry.Term)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(entry => entry.Table))}");
        Assert.Empty(owners);
    }
}
