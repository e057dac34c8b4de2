/*
 * Redraws the buttons of a group in one pass, on enabling and whenever one of them calls its own
 * UpdateStatusAll.
 */
namespace Krel.Game.Ui;

/// <summary>A group of buttons that are redrawn together.</summary>
public class ManagingButtonsScript : Component
{
    public required IReadOnlyList<ManagedButtonsScript> buttons;

    public void UpdateStatusAll()
    {
        foreach (var button in buttons)
        {
            // Only an empty link is filled, so a manager set beforehand stays.
            button.managingScript ??= this;
            button.UpdateStatus();
        }
    }

    protected override void OnEnable() => UpdateStatusAll();
}
