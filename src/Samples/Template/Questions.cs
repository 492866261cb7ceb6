namespace Samples.Template;

/// <summary>A pop-up that asks something: it opens with a promise, and settles that when it closes.</summary>
internal static class Questions
{
    extension(Component popup)
    {
        public Promise Ask()
        {
            popup.SceneObject.SetActive(true);
            return new();
        }

        public void Confirm(Promise? answer)
        {
            popup.SceneObject.SetActive(false);
            answer?.TryResolve();
        }

        public void Cancel(Promise? answer)
        {
            popup.SceneObject.SetActive(false);
            answer?.TryReject(new Exception("User Cancelled"));
        }
    }
}
