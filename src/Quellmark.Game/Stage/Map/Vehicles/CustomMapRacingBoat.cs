namespace Quellmark.Game.Stage;

/// <summary>A stage ridden from end to end in the boat, which takes the hero's place as the player.</summary>
public sealed class CustomMapRacingBoat : BaseCustomMap
{
    public ITemplate<RubberBoat> boatTemplate = RubberBoatTemplate.Template;

    /// <summary>Whether the boat drives itself; if not, it is steered for the whole stage.</summary>
    public bool isBoatAutoMoveFirst = true;

    public RubberBoat? Boat { get; private set; }

    public override void Init(Map map)
    {
        var boat = Boat = boatTemplate.Build();
        boat.autoMove = isBoatAutoMoveFirst;
        boat.Object.Transform.LocalPosition = map.playerSpawnPoint.Position;
        boat.Object.Transform.LocalRotation = map.playerSpawnPoint.Rotation;
        Scene.Add(boat.Object);

        var game = GameController.Instance;
        game.Player = boat;
        game.AddUnit(boat.Object, boat);

        // The rider is not a unit of his own: whatever hits him finds the boat.
        var id = ProfileManager.userProfile.zarvoId;
        var hero = GameResourcesUtils.GetZarvoTemplate(id)!.Create(Vector2.Zero);
        hero.Active(id, GameData.playerZarvos.GetZarvoLevel(id), Vector2.Zero);
        boat.GetIn(hero);
        CameraFollow.Instance.target = boat.Transform;
    }
}
