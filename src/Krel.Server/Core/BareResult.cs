namespace Krel.Server;

/// <summary>A handler's result that is sent without a status or a change set, for a client that reads every member of it.</summary>
public sealed record BareResult(object Members);
