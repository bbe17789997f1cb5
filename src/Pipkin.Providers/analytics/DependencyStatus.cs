namespace Pipkin.Providers;

/// <summary>Whether a provider has what it needs to run, and if not, why.</summary>
public enum DependencyStatus { Available, Disabled, Missing, Damaged, Forbidden, Outdated, Updating, Unavailable }
