/*
 * Settles a kill once HitEnemy finds no life left: effects, payment, removal from the list, return
 * to the pool. GetReward adds coins at once, while gems are added only by a callback handed to the
 * resource animator. The pool comes last because earlier steps read the enemy's position.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Services.Haptics;
using LargeNumbers;
using SimpleSoundController;

public sealed partial class EnemyController
{
    /// <summary>Screen units the gem drop starts above the enemy.</summary>
    private const float GemDropLift = 150f;

    /// <summary>Seconds the dropped gems wait before they fly to the counter.</summary>
    private const float GemShowDelay = 0.5f;

    /// <summary>The death of an enemy: sound, splat, pulse, payment, and back to its pool.</summary>
    public void DespawnEnemy(Enemy enemy)
    {
        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        var now = Time.Now;
        // The unsigned cast turns a negative level into a huge number, so one comparison rejects
        // both ends.
        if (now - _lastTimeDeadParticleSpawned > _deadParticleSpawnDelay && (uint)enemy.Level < (uint)_deathParicle.Length)
        {
            _pool.Spawn(_deathParicle[enemy.Level], enemy.Node.Position, Quaternion.Identity, Node);
            _lastTimeDeadParticleSpawned = now;
        }

        Haptics.Play(HapticPulse.Micro);
        GetReward(enemy);
        // Removes nothing when the enemy died during its scale-in, before it was listed.
        RegisterEnemy(enemy, false);
        _pool.Despawn(enemy, 0f);
    }

    public void GetReward(Enemy enemy)
    {
        if (_isLevelEnd)
        {
            return;
        }

        var position = enemy.Node.Position;
        if (enemy.IsDiamondEnemy)
        {
            DiamondReward(enemy.Reward, position);
        }
        else
        {
            CoinsReward(enemy.Reward * _rewardMultiply, position);
        }
    }

    public void CoinsReward(AlphabeticNotation reward, Vector3 position)
    {
        // A kill's 5 coins at an income of 2 arrive as 10; a CoinsMultiply of 3 makes 30.
        var amount = reward * _resourceController.CoinsMultiply;
        _infoController?.ShowRewardInfo(amount, position + new Vector3(0f, 2f, 0f));
        _resourceController.Coins += amount;
    }

    public void DiamondReward(AlphabeticNotation reward, Vector3 position)
    {
        SoundController.PlaySound(SoundName.DiamondDrop);
        var screen = Camera.Main?.WorldToScreenPoint(position) ?? Vector3.Zero;
        screen.Y += GemDropLift;
        // The cast cuts any fraction off the count only; the callback adds the full reward.
        _resourcesAnimator.DropGems(screen, () => _resourceController.Gems += reward, (int)(double)reward, GemShowDelay);
    }
}
