namespace Tidewhisker.Game;

/// <summary>One reward tile. It pops in with a chime when won, and quietly when it only informs.</summary>
public sealed class DailyRewardItem : Component
{
    public const float Size = 160;

    const float Tilt = 15;

    Image bgColorImage = null!;
    Image icon = null!;
    Label countLabel = null!;
    Node countRect = null!;
    Node shine = null!;

    /// <summary>A tile that is unseen until its values are set.</summary>
    public static DailyRewardItem Build()
    {
        var tile = new DailyRewardItem();
        Kit.Reward(Color.White, Size,
                Kit.Icon((Sprite?)null, 124).Bind(out tile.icon),
                Kit.Tag("", Theme.Wood, 140, 48).Bind(out tile.countRect).Bind(out tile.countLabel))
            .Holding(Kit.Group(Size - 8, Size - 8, Kit.Picture("fx/shine").At(-Size, 0).Bind(out tile.shine)).At(0, 4)
                .With(new Mask { CornerRadius = 30 }))
            .Named("rewardTile").Scaled(0).Bind(out tile.bgColorImage).With(tile);
        return tile;
    }

    /// <summary>Adds unseen tiles to a holder, in rows that are each centred on it.</summary>
    public static List<DailyRewardItem> LayOut(Node holder, int count, int columns)
    {
        var rows = Enumerable.Range(0, count).Select(_ => holder.Add(Build())).Chunk(columns).ToList();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, tile) in row.Index())
                tile.Node.At((x - (row.Length - 1) / 2f) * (Size + 18), ((rows.Count - 1) / 2f - y) * (Size + 40));
        }
        return [.. rows.SelectMany(row => row)];
    }

    public void SetValues(RewardLook look, bool isInfo)
    {
        (countLabel.Text, bgColorImage.Sprite) = (look.Count, Skin.Tile(look.Color));
        (icon.Sprite, icon.Node.Scale) = (look.Icon, new Vector2(look.IconScale));

        var growth = Node.Scaled(0).ScaleTo(1, 0.6f).Eased(Ease.OutElastic);
        Node.Turned(Tilt).RotateTo(0, 0.5f).Eased(Ease.OutBack);
        countRect.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).After(isInfo ? 0 : 0.4f);
        countRect.Turned(Tilt).RotateTo(0, 0.5f).Eased(Ease.OutBack).After(isInfo ? 0 : 0.5f);
        // The shine waits beside the tile, where the mask hides it, until the tile has stopped turning: a mask that
        // turns, with anything drawn under it, is one that Skia cannot cut by arithmetic, and it draws a mask of its
        // own for it, with programs that a software GL driver compiles and keeps.
        shine.Active = false;
        shine.MoveX(Size, 0.3f).After(0.5f).OnStart(() => shine.Active = true);
        if (isInfo)
            return;
        AudioManager.Instance.OneShooter("item-get");
        growth.Then(() => Node.ScaleTo(1.05f, 1).Eased(Ease.InOutQuad).Yoyo());
    }

    public void Remove()
    {
        Node.KillTweens();
        Node.ScaleTo(0, 0.5f).Eased(Ease.InBack).Then(Node.Destroy);
    }
}
