namespace Tovrana.Authoring;

/// <summary>The markers inside the tile templates. All but the "!" lie on the tile's ground plane.</summary>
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

    public static void AddFieldMarkers(TileBase view, Transform ground)
    {
        TileMarkerTypeDictionary markers = view.m_Markers;
        markers[ETileMarkerType.GroundKick] = Turning(ground, "GroundKick", "marker/kick/ground/0");
        markers[ETileMarkerType.AirKick] = Simple<AirKickMarker>(ground, "AirKick", "marker/kick/air/0", KICK_ORDER);
        markers[ETileMarkerType.EnemyGuarded] = Static("Guarded", "marker/guarded", GUARD_ORDER);
        markers[ETileMarkerType.EnemyNextGuarded] = Static("NextGuarded", "marker/next-guarded", GUARD_ORDER);
        markers[ETileMarkerType.FieldEnemyMarker] = Static("FieldEnemy", "marker/field", FIELD_ORDER);
        markers[ETileMarkerType.MoleHole] = MoleHole(ground);
        markers[ETileMarkerType.EnemyMovePath] = Route(ground);
        markers[ETileMarkerType.KickInteractionMark] = Interaction(view.Transform);

        StaticTileMarker Static(string name, string sprite, int order) =>
            Simple<StaticTileMarker>(ground, name, sprite, order);
    }

    public static GroundKickMarker KickRefusal(Transform ground) => Turning(ground, "KickRefusal", "marker/kick/out");

    /// <summary>A marker sits on its own body, so a hidden one costs nothing.</summary>
    private static T Marker<T>(Transform parent, string name) where T : ATileMarker, new() =>
        parent.Child(name).Hidden().Add<T>(marker => marker.m_MarkerBody = marker.Transform);

    private static T Simple<T>(Transform parent, string name, string sprite, int order) where T : ATileMarker, new()
    {
        T marker = Marker<T>(parent, name);
        marker.m_MainRenderer = marker.Transform.Child("Sprite").Draw(sprite, order);
        marker.m_MainSpriteTransform = marker.m_MainRenderer.Transform;
        return marker;
    }

    /// <summary>The cross for a kick that would land beyond the grid, as a template of its own.</summary>
    public static GroundKickMarker LooseKickRefusal()
    {
        Transform root = Rig.Root("KickRefusal").Lying().Hidden();
        return Dress(root.Add<GroundKickMarker>(marker => marker.m_MarkerBody = root), "marker/kick/out");
    }

    private static GroundKickMarker Turning(Transform ground, string name, string sprite) =>
        Dress(Marker<GroundKickMarker>(ground, name), sprite);

    private static GroundKickMarker Dress(GroundKickMarker marker, string sprite)
    {
        marker.m_MainSpriteTransform = marker.Transform.Child("Direction");

        // The picture points right and is turned to point up, so that flipping it vertically keeps its direction.
        marker.m_MainRenderer = marker.m_MainSpriteTransform.Child("Holder", y: KICK_SETBACK)
            .Child("Sprite", y: -KICK_SETBACK).Turned(90f).Draw(sprite, KICK_ORDER);
        return marker;
    }

    private static KickInteractionMarker Interaction(Transform tile)
    {
        KickInteractionMarker marker = Marker<KickInteractionMarker>(tile, "Interaction");
        marker.m_MainSpriteTransform = marker.Transform.Child("Balloon", y: 0.45f).Standing();
        marker.m_MainRenderer = marker.m_MainSpriteTransform.Draw("marker/kick/interaction");
        marker.m_MainRenderer.SortingLayer = SortingLayer.Foreground;
        return marker;
    }

    private static MoleHoleTileMarker MoleHole(Transform ground)
    {
        MoleHoleTileMarker marker = Simple<MoleHoleTileMarker>(ground, "MoleHole", "marker/mole/hole", MOLE_ORDER);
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

    private static EnemyMovePathMarker Route(Transform ground)
    {
        EnemyMovePathMarker marker = Marker<EnemyMovePathMarker>(ground, "Route");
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
