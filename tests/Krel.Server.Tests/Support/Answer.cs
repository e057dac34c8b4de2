/*
 * Parses an answer's text once, so that tests can read its members by name and compare the raw
 * text too.
 */
using System.Text.Json.Nodes;

namespace Krel.Server.Tests;

/// <summary>An unscrambled answer. The indexer reads a member of its result.</summary>
public sealed record Answer(string Text)
{
    public JsonNode Root { get; } = JsonNode.Parse(Text)!;

    public JsonNode Result => Root["result"]!;

    public bool Ok => (string?)this["status"] == "true";

    public string? Due => (string?)this["due"];

    public string[] Lacking => [.. this["lack_materials"]?.AsArray().GetValues<string>() ?? []];

    public JsonNode? Changed => this["collab_data"]?["changed"];

    public JsonNode? Deleted => this["collab_data"]?["deleted"];

    public JsonNode? Forced => Root["force_update"];

    /// <summary>
    /// Gives null when the result is no object or lacks the member, so `Ok` is then false instead
    /// of throwing.
    /// </summary>
    public JsonNode? this[string name] => (Result as JsonObject)?[name];

    public double Earned(string goods) => (double?)this["get_materials"]?[goods] ?? 0;
}
