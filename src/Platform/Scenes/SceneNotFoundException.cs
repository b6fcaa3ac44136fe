/*
 * Gives callers a distinct exception type to catch, carrying only a message.
 */
namespace Platform;

public sealed class SceneNotFoundException(string message) : Exception(message);
