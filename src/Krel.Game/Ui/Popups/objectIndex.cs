namespace Krel.Game.Ui;

/// <summary>The popup numbers of the login scene.</summary>
public enum objectIndex
{
    nickname = 0,
    update_required = 1,
    alert = 2,
    notice = 3,
    select_popup = 4,
    server_select_popup = 5,
}
