namespace Krel.Game.Session;

/// <summary>What a request holds back until its answer arrives.</summary>
public enum RequestBlocking
{
    /// <summary>Every other request; they are queued and sent afterwards.</summary>
    complete_blocking_request,

    /// <summary>Its own event and the ones it lists, for a limited time; they are dropped.</summary>
    specific_blocking_request,

    /// <summary>Its own event, for a limited time; a repeat is dropped.</summary>
    self_blocking_request,
    non_blocking_request,
}
