namespace Tovrana.Authoring;

/// <summary>
/// The markers of the tile templates, each a template of its own that a tile copies when first asked for it. All but
/// the "!" lie on the tile's ground plane.
/// </summary>
internal static class MarkerTemplates
{
    // Markers lie under everything that stands on the field.
    private const int FIELD_ORDER = -25;
    private const int GUARD_ORDER = -23;
    private const int ROUTE_ORDER = -20;
    private const int MOLE_ORDER = -17;
    private const int KICK_ORDER = -10;

    /// <summary>A turning kick marker sets its renderer about this far back; its holder makes up for it.</summary>
    private const float KICK_SETBACK = 0.147f;

    /// <summary>The turns that make each corner of a route from the one joining the right and bottom edges.</summary>
    private static readonly float[] s_CornerTurns = [0f, 90f, 270f, 180f];

    private static readonly float[] s_DirectionTurns =
        [.. Enumerable.Range(0, 4).Select(dir => DirectionHelper.GetRotation((EDirection)dir))];

    /// <summary>Adds the markers of the playing field, after the one that every tile has.</summary>
    public static void AddFieldMarkers(TileMarkerSet markers)
    {
        markers.Add(ETileMarkerType.GroundKick, Turning("GroundKick", "marker/kick/ground/0"), onGround: true);
        markers.Add(ETileMarkerType.AirKick, Simple<AirKickMarker>("AirKick", "marker/kick/air/0", KICK_ORDER), true);
        markers.Add(ETileMarkerType.EnemyGuarded, Static("Guarded", "marker/guarded", GUARD_ORDER), true);
        markers.Add(ETileMarkerType.EnemyNextGuarded, Static("NextGuarded", "marker/next-guarded", GUARD_ORDER), true);
        markers.Add(ETileMarkerType.FieldEnemyMarker, Static("FieldEnemy", "marker/field", FIELD_ORDER), true);
        markers.Add(ETileMarkerType.MoleHole, MoleHole(), onGround: true);
        markers.Add(ETileMarkerType.EnemyMovePath, Route(), onGround: true);
        markers.Add(ETileMarkerType.KickInteractionMark, Interaction(), onGround: false);

        static StaticTileMarker Static(string name, string sprite, int order) =>
            Simple<StaticTileMarker>(name, sprite, order);
    }

    /// <summary>The cross for a kick that would land beyond the grid, as a template of its own.</summary>
    public static GroundKickMarker LooseKickRefusal()
    {
        GroundKickMarker marker = Turning("KickOutOfBoundsMarker", "marker/kick/out");
        marker.Transform.Lying();
        return marker;
    }

    /// <summary>Adds the cross that refuses a kick, which every tile has.</summary>
    public static void AddKickRefusal(TileMarkerSet markers) => markers.Add(
        ETileMarkerType.KickOutOfBounds, Turning("KickRefusal", "marker/kick/out"), onGround: true);

    /// <summary>
    /// A marker sits on its own body, so a hidden one costs nothing. Its pose is the one it takes under its parent.
    /// </summary>
    private static T Marker<T>(string name) where T : ATileMarker, new() =>
        Rig.Root(name).Hidden().Add<T>(marker => marker.m_MarkerBody = marker.Transform);

    private static T Simple<T>(string name, string sprite, int order) where T : ATileMarker, new()
    {
        T marker = Marker<T>(name);
        marker.m_MainRenderer = marker.Transform.Child("Sprite").Draw(sprite, order);
        marker.m_MainSpriteTransform = marker.m_MainRenderer.Transform;
        return marker;
    }

    private static GroundKickMarker Turning(string name, string sprite)
    {
        GroundKickMarker marker = Marker<GroundKickMarker>(name);
        marker.m_MainSpriteTransform = marker.Transform.Child("Direction");

        // The picture points right and is turned to point up, so that flipping it vertically keeps its direction.
        marker.m_MainRenderer = marker.m_MainSpriteTransform.Child("Holder", y: KICK_SETBACK)
            .Child("Sprite", y: -KICK_SETBACK).Turned(90f).Draw(sprite, KICK_ORDER);
        return marker;
    }

    private static KickInteractionMarker Interaction()
    {
        KickInteractionMarker marker = Marker<KickInteractionMarker>("Interaction");
        marker.m_MainSpriteTransform = marker.Transform.Child("Balloon", y: 0.45f).Standing();
        marker.m_MainRenderer = marker.m_MainSpriteTransform.Draw("marker/kick/interaction");
        marker.m_MainRenderer.SortingLayer = SortingLayer.Foreground;
        return marker;
    }

    private static MoleHoleTileMarker MoleHole()
    {
        MoleHoleTileMarker marker = Simple<MoleHoleTileMarker>("MoleHole", "marker/mole/hole", MOLE_ORDER);
        marker.m_MoleHoleMaterial = BoardMaterials.MoleHole;
        marker.m_PoppedLidSprite = Engine.Sprites.Get("marker/mole/lid-popped");
        marker.m_PressedLidSprite = Engine.Sprites.Get("marker/mole/lid-pressed");
        marker.m_ColorBlindSprites = Rig.Frames("marker/mole/sign");

        Transform lid = marker.m_MoleLidTransform = marker.Transform.Child("Lid");
        marker.m_MoleLid = lid.Draw("marker/mole/lid", MOLE_ORDER + 1);
        marker.m_TrapDoorCBMarker = Sign(lid);

        Transform groundLid = marker.m_MoleLidGroundReplacementTransform = marker.Transform.Child("GroundLid");
        marker.m_MoleLidGroundReplacementSprite = groundLid.Draw(null, MOLE_ORDER + 1);
        marker.m_FloorTrapDoorCBMarker = Sign(groundLid);
        return marker;

        static SpriteRenderer Sign(Transform lid) => lid.Child("Sign", y: 0.32f).Draw(null, MOLE_ORDER + 2);
    }

    private static EnemyMovePathMarker Route()
    {
        EnemyMovePathMarker marker = Marker<EnemyMovePathMarker>("Route");
        foreach (string walker in (string[])["bull", "bunny"])
        {
            AddPieces(
                $"marker/route/{walker}/end", s_DirectionTurns, marker.m_EndSprites, marker.m_SecondaryEndSprites);
            AddPieces(
                $"marker/route/{walker}/mid", s_DirectionTurns, marker.m_MidSprites, marker.m_SecondaryMidSprites);
            AddPieces(
                $"marker/route/{walker}/turn", s_CornerTurns, marker.m_TurnSprites, marker.m_SecondaryTurnSprites);
        }

        return marker;

        // Both layers are on one object, so showing the primary shows the secondary.
        void AddPieces(string sprite, float[] turns, List<SpriteRenderer> primary, List<SpriteRenderer> secondary)
        {
            foreach (float turn in turns)
            {
                Transform piece = marker.Transform.Child(sprite).Turned(turn).Hidden();
                primary.Add(piece.Draw(sprite, ROUTE_ORDER));
                secondary.Add(piece.Draw($"{sprite}-secondary", ROUTE_ORDER - 1));
            }
        }
    }
}
