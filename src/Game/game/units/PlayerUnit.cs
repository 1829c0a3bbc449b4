namespace Tovrana;

/// <summary>A dog: the only unit the player moves, and the only one that holds and kicks the ball.</summary>
public sealed class PlayerUnit : AUnit
{
    public const float SHIBA_KICK_MAX_HEIGHT = 1.2f;
    public const float COLLIE_KICK_MAX_HEIGHT = 1.6f;
    public const float PUG_KICK_MAX_HEIGHT = 1.4f;
    public const float SHIBA_CURVE_BREAKPOINT = 0.5f;
    public const float COLLIE_CURVE_BREAKPOINT = 0.45f;
    public const float PUG_CURVE_BREAKPOINT = 0.2f;
    public const int LINE_POINT_ACCURACY = 100;

    /// <summary>Stands in for a missing sprite record: every list and table in it is empty.</summary>
    private static readonly UnitSpritesData s_NoSprites = new();

    internal BoxCollider? m_Collider;

    /// <summary>Steps left.</summary>
    public int Stamina { get; private set; }

    public Ball? Ball { get; private set; }

    /// <summary>Whether the dog can still do anything: walk, or kick.</summary>
    public bool IsActive => Stamina > 0 || Ball != null;

    public override bool IsPlayer => true;

    public IReadOnlyList<Sprite> MarkerSprites => Sprites.MarkerSpriteFrames;
    public Sprite? MarkerBackgroundSprite => Sprites.MarkerBackgroundSprite;
    public Color FirstMarkerColor => Sprites.FirstColor;
    public Color SecondMarkerColor => Sprites.SecondColor;
    public Sprite? PortraitKickIcon => Sprites.PortraitKickIcon;
    public Color PortraitBackgroundColor => Sprites.GetBackgroundColor();
    public int GoalLineTrim => Sprites.GoalLineTrim;
    public int UnitLineTrim => Sprites.UnitLineTrim;
    public int LineOffset => Sprites.LineOffset;
    public int DownLineOffset => Sprites.DownLineOffset;
    public SpriteRenderer? ReceivingBallEffect => m_Renderer?.ReceivingBallEffect;
    public SpriteRenderer? KickBallEffect => m_Renderer?.KickingBallEffect;

    protected internal override bool m_AnimateOnEntrance => true;

    private UnitSpritesData Sprites => m_Sprites ?? s_NoSprites;

    public static float GetCurvedOffset(float x) => 2f * x - x * x;

    /// <summary>
    /// The ball's x and height part of the way through a short lob; two tiles long between zero vectors.
    /// </summary>
    public static Vector2 GetShibaBallFlightPosition(float ratio, Vector3 start = default, Vector3 end = default) =>
        GetFlightPosition(ratio, start, end, 2f, SHIBA_CURVE_BREAKPOINT, SHIBA_KICK_MAX_HEIGHT);

    /// <summary>The same for a long lob, four tiles long between zero vectors.</summary>
    public static Vector2 GetCollieBallFlightPosition(float ratio, Vector3 start = default, Vector3 end = default) =>
        GetFlightPosition(ratio, start, end, 4f, COLLIE_CURVE_BREAKPOINT, COLLIE_KICK_MAX_HEIGHT);

    /// <summary>The same for a back kick, which climbs early and sinks slowly.</summary>
    public static Vector2 GetPugBallFlightPosition(float ratio, Vector3 start = default, Vector3 end = default) =>
        GetFlightPosition(ratio, start, end, 2f, PUG_CURVE_BREAKPOINT, PUG_KICK_MAX_HEIGHT);

    public int GetKickPower() => Data.KickPower;

    public void DecreaseStamina(int amount) => Stamina = Math.Max(Stamina - amount, 0);

    public void IncreaseStamina(int amount) => Stamina = Math.Min(Stamina + amount, Data.InitialStamina);

    public void SetLogicPosition(ATile? tile) => LogicTile = tile;

    public void ResetLogicPosition() => LogicTile = CurrentTile;

    /// <summary>Takes or gives up the ball. <see cref="Tovrana.Ball.AssignUnit"/> calls this.</summary>
    /// <param name="ball">The ball, or none to let go of it.</param>
    /// <param name="direction">The way the ball was travelling: the dog turns to face where it came from.</param>
    public void AssignBall(Ball? ball, EDirection direction)
    {
        if (ball == Ball)
        {
            return;
        }

        Ball = ball;
        if (direction != EDirection.None)
        {
            SetLastDirection(DirectionHelper.GetOppositeDirection(direction));
        }

        ball?.Transform.SetParent(Transform);
        ball?.SetBallPosition(LastDirection);
    }

    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        m_Renderer?.SetAccessoriesActive(palette.AreAccessoriesOn);
    }

    public override void SetHorizontalOrientation(bool isLeft)
    {
        Ball?.SetBallPosition(LastDirection);
        base.SetHorizontalOrientation(isLeft);
    }

    public override void SetLastDirection(EDirection dir)
    {
        base.SetLastDirection(dir);
        Ball?.ResetBallRotation();
    }

    public override void ResetRendererPlacement()
    {
        base.ResetRendererPlacement();
        Ball?.ResetRendererPlacement();
        Ball?.ResetBallRotation();
    }

    /// <summary>
    /// Restores what only a dog has, and plans from where it stands. It runs after the restore that all units share.
    /// </summary>
    public void Undo(PlayerUndoData record)
    {
        Stamina = record.LastStamina;
        SetLastDirection(record.LastDirection);
        ResetLogicPosition();
    }

    public override ComicStripData? GetComicStripData(EActionResult result) =>
        Sprites.ComicStripDictionary.GetValueOrDefault(result);

    public Sprite? GetActionResponseSprite(EActionResult result) =>
        Sprites.ActionResponseSprite.GetValueOrDefault(result);

    public Sprite? GetActionResponseSpriteAccessorie(EActionResult result) =>
        Sprites.ActionResponseAccessorySprite.GetValueOrDefault(result);

    public Sprite? GetPortrait(int index) => Sprites.m_PortraitSprites.At(index);

    /// <summary>The win picture: they take turns through a world's levels, and are drawn by lot elsewhere.</summary>
    public void GetWinSprite(out Sprite? winSprite, out Sprite? winAccessorySprite)
    {
        winSprite = winAccessorySprite = null;
        int count = Sprites.WinSprites.Count;
        if (count > 0)
        {
            int number = CurrentTile?.Level.Data.GetLevelIDInWorld() ?? WorldData.LEVEL_INDEX_INVALID;
            int index = number == WorldData.LEVEL_INDEX_INVALID ? Rng.Range(0, count) : number % count;
            winSprite = Sprites.WinSprites[index];
            winAccessorySprite = Sprites.WinAccessorySprite.At(index);
        }
    }

    /// <summary>The air kick line's shape: x is the distance along the kick, y the height.</summary>
    public IReadOnlyList<Vector2> GetV2LineSource() => Sprites.LineSource;

    /// <summary>The shape of a line that runs down the screen, which only a pug may have of its own.</summary>
    public IReadOnlyList<Vector2> GetV2LineSourceDown() =>
        Data.DogType == EDogType.Pug && Sprites.PugDownLineSource.Count > 0
            ? Sprites.PugDownLineSource
            : Sprites.LineSource;

    public LineRenderer? GetKickLine() => m_Renderer?.KickLine;

    protected override void HandleInitialization()
    {
        Stamina = Data.InitialStamina;
        if (Data.DogType == EDogType.Pug)
        {
            LevelManager.Current?.FieldMgr?.CalculatePugBreakpoints(GetV2LineSource());
        }

        m_Collider?.Enabled = false;
    }

    protected override void GetUnitSpritesData()
    {
        m_Sprites = m_Renderer?.DogsSprites.GetValueOrDefault(Data.DogType);
        if (m_Sprites == null)
        {
            Log.Error($"<color=red>{Data.DogType} is missing sprites</color>");
        }
    }

    private static Vector2 GetFlightPosition(
        float ratio, Vector3 start, Vector3 end, float defaultDistance, float breakpoint, float maxHeight)
    {
        float endX = start == Vector3.Zero && end == Vector3.Zero ? defaultDistance : end.X;
        float rise = Math.Min(MathEx.InverseLerp(0f, breakpoint, ratio), MathEx.InverseLerp(1f, breakpoint, ratio));
        return new Vector2(MathEx.Lerp(start.X, endX, ratio), GetCurvedOffset(rise) * maxHeight);
    }
}
