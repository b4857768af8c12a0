/*
 * Gives the fight one shared place for the player's objects, the warnings and the landing effect.
 * Its methods have empty bodies, so calling them changes nothing.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.GamePlay
{
    // TODO(data): delete this class when the real one lands.
    public sealed class GameManager : Component
    {
        /// <summary>
        /// The class does not set this itself, so it must be assigned before it is read.
        /// </summary>
        public static GameManager THIS { get; set; } = null!;

        public CharacterName characterNameCur;
        public SceneObject? objPlayer, objWarningLeft, objWarningRight, objImgAuto;
        public PlayerController? playerControllerCur;
        public ParticleSystem landingEffect = null!;

        public void GetEnemyInManager() { }
        public void PlayerDead() { }
        public void GameWin() { }
        public void OpenWin() { }
        public void EffectRevival(Vector2 pos) { }
    }
}
