#!/usr/bin/env bash
# Measures the game and prints a line for each figure: name, value, unit, budget. See docs/performance.md.
# Usage: ./bench.sh [figure...]
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

publish_benchmarks

# The budgets are the software rasteriser's, whatever graphics card there is.
LIBGL_ALWAYS_SOFTWARE=1 exec artifacts/benchmarks/Ambervale.Benchmarks "$PWD/artifacts/game" "$@"
