using System.Collections;
using DesignPattern;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>Hands a pooled effect back to the shell's pool a while after it shows.</summary>
public sealed class AutoDeSpawn : Component
{
    public float timeDelay = 1;
    public bool ignoreTimescale;
    public float probalityNoDespawn = -1;

    protected override void OnEnable() => StartRoutine(WaitAndPark());

    private IEnumerator WaitAndPark()
    {
        yield return ignoreTimescale ? new WaitForSecondsRealtime(timeDelay) : (object)new WaitForSeconds(timeDelay);
        if (probalityNoDespawn <= 0) PoolingObject.Instance.OnAddPooling(SceneObject);
    }
}
