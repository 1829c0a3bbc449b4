namespace Tovrana;

/// <summary>
/// One dog or enemy placed in a level, with the parameters that only some kinds read. Cells count the inner grid
/// from 0, without the border ring.
/// </summary>
public sealed class UnitData
{
    /// <summary>A route-bound enemy loops its route instead of turning back at its end.</summary>
    public bool DuckLoop;

    internal Vector2Int m_InitialPosition;
    internal EUnitType m_Type = EUnitType.Player;
    internal EDogType m_DogType = EDogType.Shiba;
    internal int m_KickPower;
    internal bool m_IsFacingLeft;
    internal EDirection m_InitialDirection = EDirection.Right;
    internal EKickType m_KickType = EKickType.Air;
    internal int m_InitialStamina;
    internal EDogType m_CopiedUnitAnimalType = EDogType.Shiba;
    internal bool m_FollowBall;
    internal int m_BullMaxCharge;
    internal int m_BullChargeOffset;
    internal List<Vector2Int> m_MolePositions = [];
    internal List<GooseRouteData> m_GooseRoutePositions = [];
    internal int m_UnitSignIndex;
    internal Color m_UnitColor = Color.White;
    internal Vector2Int m_GoatTeleportPos;
    internal bool[] m_KittenDirections = [true, true, true, true, true];

    public UnitData()
    {
    }

    public UnitData(int x, int y, EUnitType type)
    {
        m_InitialPosition = new Vector2Int(x, y);
        m_Type = type;
    }

    /// <summary>An authoring copy. It shares the list of mole holes, and starts without a route.</summary>
    public UnitData(UnitData data)
    {
        m_InitialPosition = data.m_InitialPosition;
        m_Type = data.m_Type;
        m_DogType = data.m_DogType;
        m_KickPower = data.m_KickPower;
        m_IsFacingLeft = data.m_IsFacingLeft;
        m_InitialDirection = data.m_InitialDirection;
        m_KickType = data.m_KickType;
        m_InitialStamina = data.m_InitialStamina;
        m_CopiedUnitAnimalType = data.m_CopiedUnitAnimalType;
        m_FollowBall = data.m_FollowBall;
        m_BullMaxCharge = data.m_BullMaxCharge;
        m_BullChargeOffset = data.m_BullChargeOffset;
        m_MolePositions = data.m_MolePositions;
        m_UnitSignIndex = data.m_UnitSignIndex;
        m_UnitColor = data.m_UnitColor;
        m_GoatTeleportPos = data.m_GoatTeleportPos;
        m_KittenDirections = [.. data.m_KittenDirections];
    }

    public Vector2Int InitialPosition => m_InitialPosition;
    public EUnitType Type => m_Type;
    public EDogType DogType => m_DogType;

    /// <summary>The number of tiles that a dog's air kicks fly.</summary>
    public int KickPower => m_KickPower;

    public bool IsLeft => m_IsFacingLeft;
    public EDirection InitialDirection => m_InitialDirection;
    public EKickType KickType => m_KickType;

    /// <summary>The number of steps that a dog may take.</summary>
    public int InitialStamina => m_InitialStamina;

    /// <summary>The breed of the dog that a monkey follows.</summary>
    public EDogType CopiedUnitAnimalType => m_CopiedUnitAnimalType;

    /// <summary>A monkey follows whichever dog holds the ball, instead of one breed.</summary>
    public bool FollowBall => m_FollowBall;

    public int BullMaxCharge => m_BullMaxCharge;
    public int BullChargeOffset => m_BullChargeOffset;

    /// <summary>The cells of a mole's holes.</summary>
    public IReadOnlyList<Vector2Int> MolePositions => m_MolePositions;

    /// <summary>The stops of a walking bull or a bunny, to be taken in the order of their indices.</summary>
    public IReadOnlyList<GooseRouteData> GooseRoutePositions => m_GooseRoutePositions;

    /// <summary>The colour-blind sign on a mole's holes.</summary>
    public int UnitSignIndex => m_UnitSignIndex;

    /// <summary>The colour of a mole and its holes, or of a turtle and its paired tile.</summary>
    public Color MoleColor => m_UnitColor;

    /// <summary>The cell where a ball that ends on a turtle reappears.</summary>
    public Vector2Int GoatTeleportPos => m_GoatTeleportPos;

    public IReadOnlyList<bool> KittenDirections => m_KittenDirections;

    public void SetInitialPosition(int x, int y) => m_InitialPosition = new Vector2Int(x, y);

    /// <summary>Sets kick power and stamina. A record has no move range, so <paramref name="move"/> is lost.</summary>
    public void SetInitialStats(int move, int kick, int stamina)
    {
        m_KickPower = kick;
        m_InitialStamina = stamina;
    }

    public void SetMoleColor(Color color) => m_UnitColor = color;

    public void SetGoatRight(Vector2Int value) => m_GoatTeleportPos = value;

    public void SetMoleIndex(int v) => m_UnitSignIndex = v;
}
