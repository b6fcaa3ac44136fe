namespace GameAdd_AirHockey;

/// <summary>Something on the table that goes back to where it started.</summary>
public interface IReset
{
    void ResetPosition();
}
