namespace GameAdd_AirHockey;

/// <summary>The colour of a mallet or border; it picks the colour of the effects they spawn.</summary>
public enum ColorType
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Yellow = 3,
}
