namespace Engine.Storage;

/// <summary>Something needs a deployment setting that has no value. The message says where to give it one.</summary>
public sealed class MissingSettingException(string key) : InvalidOperationException(
    $"The deployment setting \"{key}\" has no value: set it in {DeploymentSettings.FileName} "
    + $"or in the environment variable {DeploymentSettings.VariableFor(key)}.");
