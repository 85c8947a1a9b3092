namespace Mirpel.Game;

/// <summary>The room as cats, props and taps meet it: floor, walls, furniture, seats and the links onto them.</summary>
static class HomeFloorPlan
{
    const float Clearance = 0.3f;

    /// <summary>Thick and high, so that no kick or drop gets the ball past them.</summary>
    const float WallThickness = 4, WallHeight = 8;

    /// <summary>How far from a seat's edge a jump starts on the floor, and ends on the seat.</summary>
    const float RunUp = 0.55f, Foothold = 0.36f;

    static readonly Block Floor = new(
        new(0, 0, (RoomPlan.FrontZ + RoomPlan.BackZ) / 2), new(2 * RoomPlan.HalfWidth, 0, RoomPlan.BackZ - RoomPlan.FrontZ));

    public static PlaceNodes[] Build(Node room, CatController home)
    {
        RoomModel.Build(room);
        room.Add(new NavSurface(new(Floor.Centre, Floor.Size), [.. Links()], Clearance));
        Shell(room);
        foreach (var fixture in RoomPlan.Fixtures) Obstacle(room, "Fixture", fixture);
        Seats(room, home);

        home.MoveArea = room.Point("MoveArea", RoomPlan.WalkArea.Position);
        home.MoveArea.LocalScale = RoomPlan.WalkArea.Size with { Y = 1 };
        home.SleepPoint = room.Point("SleepPoint", RoomPlan.SleepPoint);
        home.Beds = new([.. RoomPlan.Beds.Select(bed => room.Point("BedPoint", bed))], home.CatsSleepinmg);
        return [.. RoomPlan.Places.Select(place => Place(room, place))];
    }

    public static Node Point(this Node parent, string name, Vector3 at) => parent.Child(name, at.X, at.Y, at.Z);

    /// <summary>A child on a block's base, with a collider that fills the block.</summary>
    public static Node Box(this Node parent, string name, Block block, int layer)
    {
        var node = parent.Child(name);
        (node.Position, node.Layer) = (block.Position, layer);
        node.Add(new BoxCollider(block.Size) { Offset = block.Centre - block.Position });
        return node;
    }

    static void Shell(Node room)
    {
        var ground = new Vector3(4 * RoomPlan.HalfWidth, WallThickness, 4 * RoomPlan.HalfWidth);
        room.Box("Floor_Down", new(new(0, -WallThickness, 0), ground), HomeLayers.Floor);

        var (side, end) = (ground with { X = WallThickness, Y = WallHeight }, ground with { Y = WallHeight, Z = WallThickness });
        foreach (var sign in new[] { -1, 1 })
            room.Box("SideWall", new(new(sign * (RoomPlan.HalfWidth + WallThickness / 2), 0, 0), side), HomeLayers.Unseen);
        room.Box("FrontWall", new(new(0, 0, RoomPlan.FrontZ - WallThickness / 2), end), HomeLayers.Unseen);

        // It takes taps, which would otherwise land on the floor behind it.
        room.Box("BackWall", new(new(0, 0, RoomPlan.BackZ + WallThickness / 2), end), HomeLayers.Puppet);
    }

    /// <summary>Something that cats walk round, or on, and that carried props slide along.</summary>
    static Node Obstacle(Node parent, string name, Block block, bool isSeat = false)
    {
        var node = parent.Box(name, block, HomeLayers.InDoorBox);
        node.Tag = CarriedProp.ObstacleTag;
        node.Add(new NavBlock(block.Size) { IsWalkable = isSeat });
        return node;
    }

    static Node Seat(Node room, string name, Block block)
    {
        Obstacle(room, "Seat", block, isSeat: true);
        return room.Box(name, block, HomeLayers.InDoorObstacle);
    }

    static void Seats(Node room, CatController home)
    {
        var table = Seat(room, "DiningTable_1", RoomPlan.Table);
        table.Tag = "Table";
        home.MoveTable = table;
        home.TablePoint = room.Point("TablePoint", RoomPlan.Table.Top);
        foreach (var sign in new[] { -1, 1 })
        {
            home.TargetVector.Add(room.Point("PounceStart", RoomPlan.Table.Top + Vector3.UnitX * (sign * -0.14f)));
            home.LandVector.Add(room.Point("PounceEnd", RoomPlan.Table.Top + Vector3.UnitX * (sign * 0.55f)));
        }

        foreach (var (index, chair) in RoomPlan.Chairs.Index())
        {
            var seat = Seat(room, $"Chair_Pink{index + 1}", chair);
            room.Box(seat.Name, ChairBack(chair), HomeLayers.InDoorObstacle);
            home.ChairPoints.Add(room.Point("ChairPoint", chair.Top));
        }

        Sofa(room);
        home.SofaPoint = room.Point("SofaPoint", RoomPlan.SofaSeat.Top);
    }

    /// <summary>All that the player sees, and can tap, of the chair behind the table.</summary>
    static Block ChairBack(Block chair)
    {
        const float Height = 1.2f, Thickness = 0.1f;

        var outwards = Vector3.Normalize(chair.Position - RoomPlan.Table.Position);
        var size = Vector3.Lerp(chair.Size with { Y = Height }, new(Thickness), Vector3.Abs(outwards));
        return new(chair.Position + outwards * (chair.Size - size) / 2, size);
    }

    // The stand-in takes taps until a sofa is bought; both have the same seat, back and arms.
    static void Sofa(Node room)
    {
        var (sofa, seat) = (RoomPlan.Sofa, RoomPlan.SofaSeat);
        Seat(room, "NaveSetOld", seat);
        room.Add(new SetSofaLayer { NaveMeshLayer = room.Box("NaveSet", seat, Layers.World) });

        var armWidth = (sofa.Size.X - seat.Size.X) / 2;
        foreach (var sign in new[] { -1, 1 })
            Obstacle(room, "SofaArm",
                new(sofa.Position + Vector3.UnitX * (sign * (seat.Size.X + armWidth) / 2), sofa.Size with { X = armWidth }));

        var seatEnd = seat.Position.Z + seat.Size.Z / 2;
        var back =
            new Block(sofa.Position with { Z = (seatEnd + RoomPlan.BackZ) / 2 }, sofa.Size with { Z = RoomPlan.BackZ - seatEnd });
        Obstacle(room, "SofaBack", back);
        room.Box("NaveSetBack", back, HomeLayers.InDoorObstacle);
    }

    static PlaceNodes Place(Node room, FurniturePlace place)
    {
        var node = room.Point(place.Name, place.Position);
        var holder = node.Child("Holder");
        if (place.Footprint == RoomPlan.Sofa) RoomModel.Show(holder, RoomModel.OldSofa());

        // The sofa and the table are seats, and are always there.
        if (place.Footprint is not { } footprint || footprint == RoomPlan.Sofa || footprint == RoomPlan.Table)
            return new(node, holder, null);

        var boxSet = Obstacle(node, "BoxSet", footprint);
        boxSet.Active = false;
        return new(node, holder, boxSet);
    }

    static IEnumerable<NavLink> Links()
    {
        var (table, chairs) = (RoomPlan.Table, RoomPlan.Chairs);
        foreach (var across in new[] { -0.45f, 0.45f })
        {
            yield return Onto(RoomPlan.SofaSeat, -Vector3.UnitZ, across);
            yield return Onto(table, -Vector3.UnitZ, across);
        }

        yield return Onto(chairs[0], -Vector3.UnitZ);
        yield return Onto(chairs[1], -Vector3.UnitX);
        yield return Onto(chairs[1], Vector3.UnitX);
        yield return Onto(chairs[2], -Vector3.UnitZ);
        foreach (var chair in chairs)
            yield return Onto(table, Vector3.Normalize(chair.Position - table.Position)) with { Start = chair.Top };
    }

    /// <summary>The jump from the floor onto one side of a seat.</summary>
    static NavLink Onto(Block seat, Vector3 side, float across = 0)
    {
        var edge = side * seat.Size / 2 + Vector3.UnitX * across;
        return new(seat.Position + edge + side * RunUp, seat.Top + edge - side * Foothold);
    }
}
