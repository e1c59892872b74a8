/*
 * Leads from the chosen boosters to the GameStart event, which sets off StartGame.
 * SelectBoosterDone picks the way in by the map; on foot and by boat the start is announced at
 * once, while the jet route waits for TransportJetDone and then for the parachute to land.
 */
namespace Quellmark.Game.Stage;

// How the hero arrives: on foot, by jet and parachute, or in a boat.
public sealed partial class CampaignModeController
{
    private const float ParachuteSeconds = 1;

    private void OnSelectBoosterDone()
    {
        Game.IsPaused = false;
        if (Map.controllerType == ControllerType.Boat)
        {
            Map.Object.Get<BaseCustomMap>()?.Init(Map);
            AnnounceStart();
        }
        else if (Map.isZarvoStartOnJet)
        {
            CreateTransportJet();
        }
        else
        {
            Game.CreatePlayer(Map.playerSpawnPoint.Position);
            AnnounceStart();
        }
    }

    private void CreateTransportJet()
    {
        var jet = TransportJet.Template.Create(Map.jetStartPoint.Position);
        jet.Active(Map.jetDestination.Position);
        var hero = Game.CreatePlayer(jet.playerStandPoint.Position, jet.Object);
        hero.Object.Add<BoneFollower>().Follow(jet.skeletonAnimation, jet.boneStand);
        hero.ActiveHealthBar(false);
        hero.PlayAnimationIdleInJet();
        // He rides as a passenger, without physics or behaviour of his own, until the landing
        // below switches both on again.
        hero.Rigid.Simulated = hero.Enabled = false;
    }

    private void OnTransportJetDone()
    {
        var hero = (Zarvo)Player;
        // Detached first, so that the jet no longer carries him while he glides to the spawn
        // point.
        hero.Object.SetParent(null);
        hero.Object.Get<BoneFollower>()?.Release();
        hero.PlayAnimationParachute();
        hero.Transform.MoveTo(Map.playerSpawnPoint.Position, ParachuteSeconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            hero.Rigid.Simulated = hero.Enabled = true;
            hero.PlayAnimationIdle();
            Particles.Play(hero.effectDustGround, hero.Transform.Position);
            hero.ActiveHealthBar(true);
            hero.Transform.Rotation = default;
            AnnounceStart();
        });
    }

    private void AnnounceStart()
    {
        // Set before the event, so that its listeners already find the game started.
        Game.IsGameStarted = true;
        this.PostEvent(EventID.GameStart);
    }
}
