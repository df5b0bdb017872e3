namespace Ravelline.Server;

/// <summary>A setting holds what the server cannot use, so it does not start. The message is one line for its operator.</summary>
internal sealed class BadSettingException(string message) : Exception(message);
