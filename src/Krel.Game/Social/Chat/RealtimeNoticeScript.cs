namespace Krel.Game.Social;

/// <summary>The banner over every scene that shows the chat server's notices one after another.</summary>
public sealed class RealtimeNoticeScript : Component
{
    public static RealtimeNoticeScript instance = null!;

    public required SceneObject realtimeNoticePanel;
    public required Label noticeText;

    /// <summary>Real seconds for each notice.</summary>
    public float floatingDuration = 3;

    public Queue<string> noticeQueue = new();
    public bool isStreaming;

    /// <summary>Queues a decoded notice; it is shown after those before it.</summary>
    public void RealtimeNotice(string str)
    {
        noticeQueue.Enqueue(str);
        if (!isStreaming)
        {
            StartRoutine(Stream());
        }
    }

    protected override void OnCreate() => this.BecomeKeptInstance(ref instance);

    IEnumerator<Wait> Stream()
    {
        isStreaming = true;
        realtimeNoticePanel.SetActive(true);
        while (noticeQueue.TryDequeue(out var notice))
        {
            noticeText.Text = notice;
            yield return WaitForSecondPooler.instance.GetWaitForRealSeconds(floatingDuration);
        }

        realtimeNoticePanel.SetActive(false);
        isStreaming = false;
    }
}
