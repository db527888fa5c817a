#!/usr/bin/env bash
# Plays whole games in a row in the published program, as someone who builds nothing would, and prints the growth of its
# resident memory per game, fitted by a line after the first few games and again late in the sitting: name, value, unit,
# budget. See docs/performance.md.
# Usage: ./endurance.sh [games [through-the-menu]]      It takes about a minute a game; one game in five, or in so many,
# goes back through the menu and the world map.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

# The series goes to the error stream, and the figure alone to the standard output.
publish_benchmarks

LIBGL_ALWAYS_SOFTWARE=1 exec artifacts/benchmarks/Ambervale.Benchmarks --endurance "$PWD/artifacts/game" "${1:-32}" ${2:+"$2"}
