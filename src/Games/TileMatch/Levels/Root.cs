namespace Pelmora;

/// <summary>A level file as read: the board offset "p" and the layers "l", in file order.</summary>
public sealed class Root
{
    public List<int> p = [];
    public List<Layer> l = [];
}

/// <summary>One layer of a level file: its offset and depth code "p" [x, y, z] and its tiles "t" [x, y].</summary>
public sealed class Layer
{
    public List<int> p = [];
    public List<int[]> t = [];
}
