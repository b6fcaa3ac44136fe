namespace Shell;

/// <summary>A table text that cannot be imported; the message names the line, the column and the cell.</summary>
public sealed class DataTableImportException(string message, Exception? inner = null) : FormatException(message, inner);
