namespace Ravelline.Backend;

/// <summary>A field is missing or holds what no game would send. The message never repeats the value.</summary>
internal sealed class BadFieldException(string field) : Exception($"Bad field: {field}");
