/*
 * Fades a set of renderers from white back to a resting colour. SetMaterial stores that colour and
 * builds one property block per renderer; Flick then starts a routine that rewrites those blocks
 * frame by frame, and ResetColor cuts it short. The blocks have to be built before Flick, since
 * without them the routine runs its time and draws nothing.
 */
using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

/// <summary>The white flash of a hit enemy, written through one property block per renderer so no material is copied.</summary>
public sealed class MaterialsHelper : Component
{
    public const string FLICK_COLOR_VAR = "_Color";

    public MeshRenderer[] _flickRenderers = [];

    public required AnimationSet _flickAnim;

    private MaterialPropertyBlock[] _flickPropertyBlocks = [];
    private Color _mainColor = Color.White;
    private bool _isPlaying;

    public bool IsPlaying => _isPlaying;

    /// <summary>The resting colour: the enemy material's own.</summary>
    public Color MainColor => _mainColor;

    public void SetMaterial(Material material)
    {
        _mainColor = material.GetColor(FLICK_COLOR_VAR);
        SetPropertyBlock();
    }

    public void SetPropertyBlock()
    {
        _flickPropertyBlocks = new MaterialPropertyBlock[_flickRenderers.Length];
        for (var i = 0; i < _flickRenderers.Length; i++)
        {
            var block = new MaterialPropertyBlock();
            // Reads what the renderer already holds, so that setting the block back keeps its
            // other overrides.
            _flickRenderers[i].GetPropertyBlock(block);
            block.SetColor(FLICK_COLOR_VAR, _mainColor);
            _flickRenderers[i].SetPropertyBlock(block);
            _flickPropertyBlocks[i] = block;
        }
    }

    public void Flick()
    {
        if (!_isPlaying)
        {
            StartRoutine(FlickRoutine());
        }
    }

    public void ResetColor()
    {
        StopAllRoutines();
        _isPlaying = false;
        if (_flickPropertyBlocks.Length == _flickRenderers.Length)
        {
            Apply(_mainColor);
        }
    }

    private IEnumerator FlickRoutine()
    {
        _isPlaying = true;
        var elapsed = 0f;
        while (true)
        {
            // Tested before the time is added, so the frame that reaches t = 1 is still drawn; a
            // duration of zero ends here without drawing.
            if (elapsed >= _flickAnim.Duration)
            {
                _isPlaying = false;
                yield break;
            }

            elapsed += Time.DeltaTime;
            var t = _flickAnim.Duration > 0f ? Math.Clamp(elapsed / _flickAnim.Duration, 0f, 1f) : 1f;
            // Without a curve the white fades evenly: 0.05 s into a 0.2 s flash gives t = 0.25 and
            // k = 0.75.
            var k = Math.Clamp(_flickAnim.Curve?.Evaluate(t) ?? 1f - t, 0f, 1f);
            Apply(Color.LerpUnclamped(_mainColor, Color.White, k));
            yield return null;
        }
    }

    private void Apply(Color color)
    {
        for (var i = 0; i < _flickPropertyBlocks.Length; i++)
        {
            _flickPropertyBlocks[i].SetColor(FLICK_COLOR_VAR, color);
            _flickRenderers[i].SetPropertyBlock(_flickPropertyBlocks[i]);
        }
    }
}
