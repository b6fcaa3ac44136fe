/*
 * Runs a one-second cycle of random effects while its object is enabled, using a short list of
 * recent picks to avoid repeats.
 */
using System.Collections;
using Platform;

namespace BallSort;

/// <summary>The win effects: each second another of the eight shows, never one of the three shown before it.</summary>
public sealed class EFFEndGame : Component
{
    public const int Remembered = 3;

    public List<SceneObject> listOBj = new();
    public List<int> chosenIndices { get; } = new();
    public int index = -1;

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Hides the effects but keeps the recent picks, so the next showing avoids them too.
        foreach (var effect in listOBj) effect.SetActive(false);
    }

    private IEnumerator Cycle()
    {
        // Needs at least four effects: with three, all could be remembered and the pick loop would
        // never end.
        while (listOBj.Count > Remembered)
        {
            if (index >= 0) listOBj[index].SetActive(false);
            int pick;
            do pick = Rand.Range(0, listOBj.Count);
            while (chosenIndices.Contains(pick));
            chosenIndices.Add(pick);
            if (chosenIndices.Count > Remembered) chosenIndices.RemoveAt(0);
            index = pick;
            listOBj[index].SetActive(true);
            yield return new WaitForSeconds(1);
        }
    }
}
