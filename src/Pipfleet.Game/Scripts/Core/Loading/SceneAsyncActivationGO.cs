/*
 * Activates the children of the wrapper objects, either all at once or through a routine whose
 * Progress others poll until it reaches 1.
 */
using System.Collections;

namespace Pipfleet.Game;

/// <summary>Brings a scene's inactive content to life a few objects a frame, so that no frame stalls.</summary>
public sealed class SceneAsyncActivationGO : ContentWrappers
{
    private const int ObjectsPerFrame = 4;

    public float Progress { get; private set; }

    public void StartActivation() => StartRoutine(Activate());

    public void ActivateGO() => CollectContent().ForEach(content => content.SetActive(true));

    public void DeactivateGO() => CollectContent().ForEach(content => content.SetActive(false));

    private IEnumerator Activate()
    {
        var content = CollectContent();
        for (var activated = 1; activated <= content.Count; activated++)
        {
            content[activated - 1].SetActive(true);
            // Ten objects pause after the fourth and eighth, at 0.4 and 0.8, and end at 1.
            Progress = (float)activated / content.Count;
            if (activated % ObjectsPerFrame == 0)
                yield return null;
        }

        // Without content the loop never runs, and whoever waits for 1 would wait forever.
        Progress = 1f;
    }
}
