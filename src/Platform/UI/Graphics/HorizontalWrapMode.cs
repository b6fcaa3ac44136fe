/*
 * Chooses whether Text wraps at its rectangle's width or runs on.
 */
namespace Platform;

public enum HorizontalWrapMode { Wrap, Overflow }
