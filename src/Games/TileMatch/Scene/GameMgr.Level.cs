/*
 * Builds a level's board: LevelConvert reads the tiles, BuildTiles creates them, and the faces are
 * dealt last, over the finished list. Tiles are appended to tileList, so a board in play must be
 * emptied first, as ClearBoard does.
 */
using Platform;

namespace Pelmora;

public sealed partial class GameMgr
{
    private static readonly float[] SlotX = [-3.5f, -2.3f, -1.1f, 0.1f, 1.3f, 2.5f, 3.75f];
    private const float SlotY = -4;

    /// <summary>Builds level <paramref name="lv"/>: its heap, the tray's slots at the front and the faces in triples.</summary>
    public void InitLv(int lv)
    {
        if (LevelTxt is not null) LevelTxt.Value = LevelCaption + lvCurrent;
        var convert = LevelConvert.Instance;
        if (convert is null || TileObject is null) return;
        convert.LoadDataLv(lv);
        LowestLayer = convert.LowestLayer;
        BuildTiles(convert);
        // Lower depth is nearer the front, so a front layer at -3 puts the slots at -4. BuildTiles
        // must run earlier, because it compares layers with the unshifted value.
        LowestLayer -= 1;
        for (var i = 0; i < slotPositions.Length; i++) slotPositions[i] = new(SlotX[i], SlotY, LowestLayer);
        SetSpritesRandom();
    }

    private void BuildTiles(LevelConvert convert)
    {
        var layout = convert.CacuPos;
        foreach (var data in convert.listData)
        {
            var at = new System.Numerics.Vector3(layout.X + data.pos.X * LevelLayout.WorldPerUnit, layout.Y + data.pos.Y * LevelLayout.WorldPerUnit, layout.Z + data.pos.Z);
            var tile = SceneObject.Instantiate(TileObject!, at, boardRoot);
            tile.SceneObject.SetActive(true);
            // Tiles behind the front layer start grey, since CoverRules.Settle only ever turns
            // tiles white.
            if (data.layer.Z / 100 != LowestLayer) tile.IsGrey = true;
            var settled = tile;
            tile.Transform.TweenMoveY(at.Y + TileGeometry.SettleLift, 0).SetId(tile).OnComplete(() => settled.firstPos = settled.Transform.Position);
            tileList.Add(tile);
            numberOfTiles++;
            tile.SceneObject.Name += ++made;
        }
        // Needs its own loop: cover depends on neighbors, which must all exist first.
        foreach (var tile in tileList) tile.CheckColliderAround();
    }

    /// <summary>Deals the faces in random triples; leftover tiles keep the template's face.</summary>
    private void SetSpritesRandom()
    {
        if (SpTileArr.Length == 0) return;
        var faces = FaceDeal.Deal(tileList.Count, SpTileArr.Length, bound => Rand.Range(0, bound));
        for (var i = 0; i < faces.Length; i++)
        {
            // Leftovers are -1: ten tiles make three triples and one leftover.
            if (faces[i] >= 0) tileList[i].SetSp(SpTileArr[faces[i]]);
        }
    }
}
