namespace Shell;

/// <summary>The app's full-screen views; a value's name is also its template's name.</summary>
public enum ViewIndex
{
    EmptyView = 0,
    StartView = 1,
}
