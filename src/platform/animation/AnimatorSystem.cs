using Trundel.Platform.Core;

namespace Trundel.Platform.Animation;

/// <summary>Advances every animator of the run once a frame, then runs their inverse kinematics.</summary>
internal static class AnimatorSystem
{
    internal static void Update(Engine engine)
    {
        foreach (var animator in engine.Scenes.Components<Animator>())
        {
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Update(engine);
            }
            catch (Exception e)
            {
                engine.ReportError(e, $"Animator on '{animator.Name}'");
            }
        }
    }
}
