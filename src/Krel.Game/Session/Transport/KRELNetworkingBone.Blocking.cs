/*
 * Decides whether a request may go while earlier ones are unanswered. SendRequest asks IsBlocked,
 * then calls Refuse, or Block just before it posts; Post calls Release once it has read an answer.
 * A single flag holds back everything, while the dictionary holds back named events.
 */
namespace Krel.Game.Session;

// Which requests may go while others are waiting for their answers.
public partial class KRELNetworkingBone
{
    /// <summary>Real seconds after which a self- or specific-blocking request stops blocking.</summary>
    const float requestExrpireDuration = 5;

    /// <summary>
    /// Keyed by the event that was sent; Names includes that event too, so its repeat is also
    /// blocked.
    /// </summary>
    readonly OrderedDictionary<string, (string[] Names, double SentAt)> blockingRequestDictionary = [];
    readonly Queue<KrelPacketData> allBlockedPacketQueue = new();
    bool blockingRequestAll;

    public void ClearBlockingRequests()
    {
        blockingRequestAll = false;
        blockingRequestDictionary.Clear();
    }

    protected virtual void AllRequestBlockingStart() { }

    protected virtual void AllRequestBlockingEnd() { }

    protected virtual void AllRequestsAreBlocked(string myEventName) { }

    protected virtual void TargetRequestIsBlocked(string myEventName) { }

    bool IsBlocked(string eventName)
    {
        if (blockingRequestAll)
        {
            AllRequestsAreBlocked(eventName);
            return true;
        }

        // With no match the default pair has a null key, which the next check relies on.
        var (blocker, entry) = blockingRequestDictionary.FirstOrDefault(pair => pair.Value.Names.Contains(eventName));
        if (blocker is null)
        {
            return false;
        }

        // Expiry is checked only when a blocked event is asked for: an entry sent at 100 still
        // blocks at 105 and is removed at 105.1.
        if (Time.Real - entry.SentAt > requestExrpireDuration)
        {
            blockingRequestDictionary.Remove(blocker);
            return false;
        }

        TargetRequestIsBlocked(eventName);
        return true;
    }

    /// <summary>
    /// Only a complete block queues the packet for later; otherwise it is dropped. onAlreadyBlocked
    /// runs in both cases.
    /// </summary>
    void Refuse(KrelPacketData packet)
    {
        if (blockingRequestAll)
        {
            allBlockedPacketQueue.Enqueue(packet);
        }

        packet.onAlreadyBlocked?.Invoke();
        Log.Info($"{packet.eventName} : blocked!");
    }

    void Block(KrelPacketData packet)
    {
        switch (packet.requestType)
        {
            case RequestBlocking.complete_blocking_request:
                AllRequestBlockingStart();
                blockingRequestAll = true;
                break;
            case RequestBlocking.specific_blocking_request:
                blockingRequestDictionary[packet.eventName] = ([packet.eventName, .. packet.blockingRequests ?? []], Time.Real);
                break;
            case RequestBlocking.self_blocking_request:
                blockingRequestDictionary[packet.eventName] = ([packet.eventName], Time.Real);
                break;
        }
    }

    void Release(KrelPacketData packet)
    {
        switch (packet.requestType)
        {
            case RequestBlocking.complete_blocking_request:
                // Cleared before the loop, or SendRequest would refuse each queued packet and
                // queue it again.
                blockingRequestAll = false;
                AllRequestBlockingEnd();
                // A queued packet that is itself complete-blocking sets the flag again, which
                // stops the loop and leaves the rest for its own release.
                while (!blockingRequestAll && allBlockedPacketQueue.TryDequeue(out var queued))
                {
                    SendRequest(queued);
                }

                break;
            case RequestBlocking.specific_blocking_request or RequestBlocking.self_blocking_request:
                blockingRequestDictionary.Remove(packet.eventName);
                break;
        }
    }
}
