namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>The drop zone's grid, on which delivered objects are stacked, and the marker that bobs over it.</summary>
public sealed class GridController : Component
{
    const float BobHeight = 2.5f;
    const float BobSeconds = 0.8f;
    const float CellScale = 2;
    const float CellGap = 0.25f;
    const float CellDrop = 0.65f;

    /// <summary>The middle of the zone, where bots deliver.</summary>
    public required Transform trans;
    public required Transform arrow;
    public required Transform parentItem;

    /// <summary>The corner that the grid starts from.</summary>
    public required Transform startPosTrans;
    public int _row = 1;
    public int _col = 1;
    public readonly List<Transform> maps = [];

    /// <summary>Where the delivered object of this number goes: cell by cell, and then a layer higher.</summary>
    public Vector3 GetPositonInZone(int index, float height)
    {
        var (layer, place) = Math.DivRem(index, maps.Count);
        var cell = maps[place];
        return cell.Position.SetY(cell.Position.Y - cell.LocalPosition.Y + layer * height);
    }

    /// <summary>Lays the cells out afresh, row by row.</summary>
    public void SpawnGrid()
    {
        const float Step = CellScale + CellGap;
        var startPos = startPosTrans.Position;
        DestroyChild();
        for (var i = 0; i < _row; i++)
        {
            for (var j = 0; j < _col; j++)
            {
                var cell = parentItem.Object.AddChild("Cell");
                cell.Active = false;
                cell.Transform.LocalScale = new Vector3(CellScale);
                cell.Transform.Position = startPos + new Vector3(Step * i, -CellDrop, Step * j);
                maps.Add(cell.Transform);
            }
        }
    }

    public void DestroyChild()
    {
        foreach (var cell in parentItem.Children.ToList())
            cell.Object.Destroy();
        maps.Clear();
    }

    protected override void OnEnable() =>
        arrow.TweenY(arrow.Position.Y + BobHeight, BobSeconds).Looped(Tween.Forever, LoopStyle.Yoyo);

    protected override void OnDisable() => arrow.KillTweens();

    protected override void OnUpdate()
    {
        if (Camera.Main is { } main)
            arrow.Forward = main.Transform.Forward;
    }
}
