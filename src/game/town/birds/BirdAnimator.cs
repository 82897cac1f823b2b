/*
 * Forwards flying and gliding flags to the animator under authored parameter names; neither call
 * clears the other, so bird commands set both.
 */
namespace Brambleshire.Game.Town.Birds;

/// <summary>The two switches of a bird's animator.</summary>
public sealed class BirdAnimator : Component
{
    [Authored] private Animator _animator = null!;
    [Authored] private string _flyParam = "";
    [Authored] private string _glideParam = "";

    public void SetBirdFlying(bool flag) => _animator.SetBool(_flyParam, flag);

    public void SetBirdGlyding(bool flag) => _animator.SetBool(_glideParam, flag);
}
