# What the checks in window/ share. Sourced from the repository's root, under a 1280x720 display.
set -euo pipefail

NINEFOLD_HOME=$(mktemp -d)
export NINEFOLD_HOME
pid=
trap '[ -z "$pid" ] || kill -KILL "$pid" || true; rm -rf "$NINEFOLD_HOME"' EXIT

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

# built PROJECT ASSEMBLY: the path of a program's release build.
built() { echo artifacts/bin/"$1"/release*/"$2".dll; }

launch() {
  dotnet "$(built "$@")" &
  pid=$!
}

# pixel_is X Y CONDITION: tests a point of the screen, as in 'r > 0.9 && b < 0.5'.
pixel_is() { [ "$(import -window root -crop "1x1+$1+$2" -format "%[fx:$3]" info:)" = 1 ]; }

# area_is X Y WIDTH HEIGHT CONDITION: tests a rectangle of the screen, as in 'mean.r < 0.9'.
area_is() { [ "$(import -window root -crop "$3x$4+$1+$2" -format "%[fx:$5]" info:)" = 1 ]; }

# await WHAT COMMAND...: waits up to a minute for the command to succeed.
await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.2
  done
}

# A click or a key from xdotool is shorter than a frame, which is the hard case.
click() { xdotool mousemove "$1" "$2" click 1; }

quit_by() {
  kill "-$1" "$pid"
  expect_leaving "SIG$1"
}

close_window() {
  .ci/close-window "$(xdotool search --name '^Ninefold$')"
  expect_leaving "the window's closing"
}

# expect_leaving CAUSE: the program must leave in good order, with no fault in its log.
expect_leaving() {
  local leaving=$pid
  await "it ignored $1" has_left
  pid=
  wait "$leaving" || fail "it left with status $? on $1"
  ! grep -s -A8 "Fault in" "$NINEFOLD_HOME/ninefold.log" || fail "it logged a fault"
}

has_left() { ! kill -0 "$pid" 2>/dev/null; }
