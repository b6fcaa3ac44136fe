// The engine keeps one current world per process and the singletons are static, so tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
