namespace Krel.Game.Data;

/// <summary>One mail. Its title and content are Base64.</summary>
public sealed class MailClass
{
    public string mail_id = "";
    public string end_date = "";
    public string title = "";
    public string content = "";
    public string attachment_stack_string = "";
    public string attachment_add_value = "";
}
