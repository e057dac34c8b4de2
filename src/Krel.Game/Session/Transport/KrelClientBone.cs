/*
 * Sends text as a form field from the one instance that OnCreate keeps across scenes.
 */
namespace Krel.Game.Session;

/// <summary>Posts a text to one address and ignores the answer.</summary>
public sealed class KrelClientBone : Component
{
    public static KrelClientBone? instance;
    public static string service_url = "";

    /// <summary>
    /// Being an iterator, it sends nothing until a routine starts to step through it.
    /// </summary>
    public IEnumerator<Wait> Post(string data)
    {
        var call = Http.PostForm(service_url, "data", data, multipart: true);
        yield return Wait.Until(() => call.IsDone);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }
}
