/*
 * Carries the outcome of AnalyticsService's background dependency check.
 */
namespace Quorvin.Game.Platform;

/// <summary>
/// Available is zero, so also the default value.
/// </summary>
public enum DependencyStatus { Available, UnavailableOther }
